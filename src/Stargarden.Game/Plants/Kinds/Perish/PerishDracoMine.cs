namespace Stargarden.Game;

/// <summary>A mine that hatches at once but cannot wait for long, and whose blast curses its own cell.</summary>
public sealed class PerishDracoMine : DracoMine
{
    private const float maxSelfPerishTime = 15;
    private const float MarkSeconds = 50;
    private const float BoomPerishDelay = 0.01f;

    public static new readonly PlantTemplate Template = new("perish-draco-mine", () => new PerishDracoMine { readyTime = 2 })
    {
        Cost = 0,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ColliderSize = DracoMine.Template.ColliderSize,
        ColliderOffset = DracoMine.Template.ColliderOffset,
        Motion = Motions.Perishing(DracoMine.Template.Motion),
        Description = "两秒就能破土的地雷，最迟十五秒后自行引爆。爆炸会湮灭同格的植物，并留下五十秒的湮滅印记：那里无法种植，还会不断爬出湮滅僵尸。",
        Flavor = "它醒得很快，因为它做的是噩梦。",
    };

    private float maxSelfPerishTimer;

    public override PlantType plantType => PlantType.湮滅天龙地雷;

    public override PlantQualityType plantQualityType => PlantQualityType.湮滅植物;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        maxSelfPerishTimer = maxSelfPerishTime;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if ((maxSelfPerishTimer -= Time.Delta) <= 0)
        {
            BoomDie();
        }
    }

    protected override void BoomDie()
    {
        if (!isEnterBoom)
        {
            BoomZombie();
            SelfPerishBaseTime(BoomPerishDelay);
        }
    }

    protected override void BoomZombie()
    {
        // Read first: a zombie that the blast kills may take the mine off the board with its last act.
        var cell = Cell;
        base.BoomZombie();
        OthersOn(cell).ForEach(plant => plant.DieByPerish());
        GameConf.perishMark.Take().InitPerishMark(cell, MarkSeconds);
    }
}
