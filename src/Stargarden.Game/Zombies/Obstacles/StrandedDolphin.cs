namespace Stargarden.Game;

/// <summary>A dolphin left high and dry, which does nothing but lie in the way.</summary>
public sealed class StrandedDolphin : ZombieObstacle
{
    public static readonly ObstacleTemplate Template = new("stranded-dolphin", () => new StrandedDolphin { maxHP = 600 })
    {
        Width = 1.3f,
        Motion = Motion.Of(Clip.Loop(2.4f).Breathe("body", 0.05f).Swing("body", 2, phase: 0.2f)),
        Description = "被主人丢下的海豚，躺在原地替后面的僵尸挡子弹。",
        Flavor = "它坚持说自己不是搁浅，只是在等涨潮。",
    };

    public override ZombieObstacleType zombieObstacleType => ZombieObstacleType.搁浅海豚;

    protected override void DieEffect() => AudioManager.Instance.PlayDolphinRideZombieJumpSfx();
}
