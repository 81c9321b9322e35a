namespace Stargarden.Tests;

/// <summary>A bullet as it was on the step when it appeared.</summary>
public sealed record Shot(BulletType Type, int Attack, Vector2 Velocity, int? LockedRow, bool IsHigh, float Time);

public static class ShootingRange
{
    /// <summary>A zombie to aim at, which bullets pass through: nothing splits, bounces or bursts on it.</summary>
    public static Zombie SpawnMark(this Arena arena, int row = Arena.MiddleRow, float x = 5)
    {
        var mark = arena.SpawnDummy(row, x);
        mark.cd.Enabled = false;
        return mark;
    }

    public static List<Bullet> Bullets(this Arena arena) => BulletManager.Instance.Node.FindAllInChildren<Bullet>();

    /// <summary>Runs the battle and lists the bullets that appear meanwhile.</summary>
    public static List<Shot> Watch(this Arena arena, float seconds)
    {
        var seen = arena.Bullets().Select(bullet => (bullet, bullet.Node.Life)).ToHashSet();
        List<Shot> shots = [];
        for (var step = 0; step < seconds * World.StepsPerSecond; step++)
        {
            arena.Tick();
            shots.AddRange(arena.Bullets().Where(bullet => seen.Add((bullet, bullet.Node.Life))).Select(bullet => new Shot(
                bullet.bulletType, bullet.attackValue, bullet.bulletSpeed, bullet.isOnlyLine ? bullet.lineNum : null, bullet.isHighBullet, Time.Now)));
        }

        return shots;
    }

    /// <summary>The bullets of one shot: those of the next 1.2 s, which is shorter than any cooldown. It leaves the plant ready again.</summary>
    public static List<Shot> NextShot(this Arena arena, params Zombie[] marks)
    {
        var shots = arena.Watch(1.2f);
        Array.ForEach(marks, mark => mark.PushSelfToPool());
        arena.Run(2);
        return shots;
    }

    public static float ShareOf(this List<Shot> shots, BulletType type) => shots.Count(shot => shot.Type == type) / (float)shots.Count;
}
