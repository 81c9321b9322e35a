namespace Stargarden.Game;

/// <summary>A mine that cannot wait as long as it takes to hatch, so it goes off by itself; its blast curses its own cell.</summary>
public sealed class PerishDracoMine : DracoMine
{
    private const float maxSelfPerishTime = 15;
    private const float MarkSeconds = 50;
    private const float BoomPerishDelay = 0.01f;

    public static new readonly PlantTemplate Template = new("perish-draco-mine", () => new PerishDracoMine())
    {
        Cost = 0,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ColliderSize = DracoMine.Template.ColliderSize,
        ColliderOffset = DracoMine.Template.ColliderOffset,
        Motion = Motions.Perishing(DracoMine.Template.Motion),
        Description = "和天龙地雷一样要在土里酝酿十五秒，却等不到破土：十五秒一到就自行引爆。爆炸会湮灭同格的植物，并留下五十秒的湮滅印记：那里无法种植，还会不断爬出湮滅僵尸。",
        Flavor = "它做了十五秒的噩梦，然后就醒不过来了。",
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
