namespace Stargarden.Game;

/// <summary>The rider's dolphin, on its own. It bites like any swimmer, and strands as soon as it leaves the water.</summary>
public sealed class DolphinZombie : Zombie
{
    private static readonly Clip Swim = Clip.Loop(1.4f)
        .MoveY(Art.Whole, (0, -0.1f)).Bob("body", 0.05f).Swing("body", 5, phase: 0.25f).Swing("tail", 16, phase: -0.15f).Swing("flipper", 14).Swing("nightcap", 6, phase: -0.2f);

    private static readonly Clip Snap = Clip.Loop(0.5f)
        .MoveX("body", (0, 0), (0.15f, 0.06f), (0.3f, -0.12f), (0.5f, 0)).Swing("body", 4, around: -12).Swing("jaw", 12, phase: 0.1f, around: 12).Swing("tail", 20).Swing("nightcap", 8);

    private static readonly Clip BellyUp = ZombieMotions.Dying(Clip.Once(1.5f)
        .Rotate("body", (0, 0), (0.3f, -25), (0.9f, 60)).MoveY("body", (0, 0), (0.3f, 0.2f), (1.5f, -1)).Swing("tail", 20, cycles: 4));

    public static readonly ZombieTemplate Template = new("dolphin-zombie", () => new DolphinZombie())
    {
        Motion = Motion.Of(Swim).While(ZombieMotions.IsAttacking, Snap).Finally(ZombieMotions.DieTrig, BellyUp).Overlay(Motions.Blink("eyes")),
        ColliderSize = new(1.1f, 1.5f),
        ColliderOffset = new(-0.25f, 0.05f),
        Description = "海豚骑士留下的海豚，在水里游着啃植物。一上岸就会搁浅，变成挡子弹的障碍。",
        Flavor = "海豚睡觉时只睡半个脑子。这一只两半都睡了。",
    };

    private Countdown detectLandTimer = new(0.2f);

    public override ZombieType zombieType => ZombieType.海豚僵尸;

    /// <summary>It is born in the water, so it slips in without a splash of its own.</summary>
    protected override void EnterWater() => SetInWater(true);

    protected override void SpecialUpdate()
    {
        if (detectLandTimer.Tick() && !IsOverWater)
        {
            ToolManager.Instance.CreateObstacleInCell(ZombieObstacleType.搁浅海豚, currentCell, isBeCharm);
            Die();
        }
    }
}
