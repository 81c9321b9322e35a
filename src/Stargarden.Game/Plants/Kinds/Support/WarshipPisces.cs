/*
 * Runs a three-cell ship with two weapons on separate cycles. The timed check in EnableAwakeUpdate
 * launches the torpedo and books its reload; it also starts a throw by setting an animation
 * trigger. The animation's event then comes back through WarshipPiscesAnimTrig to release the
 * seedpod and book the next throw. On the board the ship takes the plant slot of its stern cell
 * and the vehicle slots of the two deck cells, which leaves the deck's plant slots open.
 */
namespace Stargarden.Game;

/// <summary>A ship three cells long: it lobs seedpods from its stern, carries two plants on deck, and rearms the lily pads.</summary>
public sealed class WarshipPisces : TorpedoCarrier
{
    private const int RangeInColumns = 5;
    private const int lotusSeedpodBulletAttackValue = 20;
    private const float lotusSeedpodBulletTime = 1;
    private const float fillingCdTime = 90;
    private const float throwCdTime = 1.4f;
    private const int HullOrder = 5050;

    public static readonly PlantTemplate Template = new("warship-pisces", () => new WarshipPisces { defaultMaxHP = 1500, torpedoAttackValue = 150 })
    {
        Cost = 250,
        Cooldown = PlantTemplate.SlowCooldown,
        ShadowWidth = 0,
        PortraitPart = "stern",
        Motion = Motions.Idle(Clip.Loop(3).Swing("mast", 1.5f).Breathe("sail", 0.04f).Swing("flag", 9, cycles: 3).Swing("tail", 7, cycles: 2).Swing("head", 3))
            .OnTrigger("ThrowTrig", Motions.Recoil("cannon").Event(Motions.ShotTime, (WarshipPiscesAnimTrig relay) => relay.Throw())),
        Description = "占水上三格，前两格甲板上还能种植物。不断抛射莲蓬，僵尸进入前方五格时发射大型鱼雷。下水时和此后每两次装填，都会为所有双鱼莲叶补上鱼雷。",
        Flavor = "它说这片泳池是内海，任何鸭子都不得擅自通过。",
    };

    private Countdown detectTimer = new(0.1f);
    private Handle<Zombie> zombieBeHitBylotusSeedpodBullet;
    /// <summary>
    /// Where the target stood when the throw was triggered, kept in case its handle is empty by the
    /// time the pod leaves.
    /// </summary>
    private Vector2 lastSeenAt;
    private bool canThrow;
    private bool isEvenNumFillTorpedoes;

    public override PlantType plantType => PlantType.舰莲双鱼;

    public override PlantQualityType plantQualityType => PlantQualityType.稀有植物;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // Must precede LoadingTorpedoes, which reads the flag and flips it. Starting from true,
        // the launch loading serves the pads, the first reload only the ship, the second the pads
        // again.
        isEvenNumFillTorpedoes = canThrow = true;
        LoadingTorpedoes();
        GameConf.piscesSign.Play(Position);
    }

    /// <summary>
    /// The far deck cell has to exist, so a stern in either of the last two columns is refused.
    /// </summary>
    public override bool IsFitterTargetCell(Cell cell) =>
        cell is { isHavePlantOnCell: false, isHaveVehicleOnCell: false } && cell.AroundCell(2, 0) is { canPlantOnCell: true } && Deck(cell).All(deck => !deck.isHaveVehicleOnCell);

    public override void FillCell(Cell cell)
    {
        cell.CurrentPlantOnCell = this;
        foreach (var deck in Deck(cell))
        {
            deck.CurrentVehicleOnCell = this;
        }

        base.FillCell(cell);
    }

    /// <summary>A ship always launches with a splash, even where a box has set it down on dry ground.</summary>
    protected override void PlayGrowing(Cell cell) => AudioManager.Instance.PlayGrowPlantInWaterSfx();

    public override void ClearCell()
    {
        if (currentCell is { } stern)
        {
            // Emptied only if the slot still holds this ship, so another plant recorded there is
            // kept.
            stern.CurrentPlantOnCell = stern.CurrentPlantOnCell == this ? null : stern.CurrentPlantOnCell;
            Array.ForEach(Deck(stern), FreeSlot);
        }

        base.ClearCell();
    }

    public override bool CanBeChoose() => currentCell is null || Deck(currentCell).All(deck => !deck.isHavePlantOnCell && !deck.isHavePumpkinOnCell);

    public override void LoadingTorpedoes()
    {
        base.LoadingTorpedoes();
        // The flag is read while the query runs, so it may be flipped only after the loop.
        foreach (var pad in PlantManager.Instance.plantList.OfType<PiscesLilyPad>().Where(pad => isEvenNumFillTorpedoes && !pad.isHaveTorpedo))
        {
            pad.LoadingTorpedoes();
        }

        isEvenNumFillTorpedoes = !isEvenNumFillTorpedoes;
    }

    protected override void SortHull()
    {
        SortSprites(OrderOn(Cell, HullOrder));
        SortPart("body-water", TorpedoOrder + 1);
    }

    public void ThrowLotusSeedpod()
    {
        var aim = zombieBeHitBylotusSeedpodBullet.Value?.Position ?? lastSeenAt;
        BulletConf.lotusSeedpodBullet.Take().InitThrowBullet(lotusSeedpodBulletAttackValue, Part("throw-point").Position, aim, lotusSeedpodBulletTime, true, Cell.Row);
        // Only this callback reopens throwing after a trigger, so the animation must reach its
        // Throw event. The wait is about 1.35 to 1.45 seconds from release.
        After(throwCdTime + Rng.Range(-0.05f, 0.05f), () => canThrow = true);
        AudioManager.Instance.PlayShootSfx();
    }

    protected override void EnableAwakeUpdate()
    {
        if (!detectTimer.Tick())
        {
            return;
        }

        if (TryLaunchTorpedo(BulletConf.bigTorpedoBullet, RangeInColumns))
        {
            // Booked only on a true result, thus once per launch, and due after roughly 85 to 95
            // seconds.
            After(fillingCdTime + Rng.Range(-5f, 5), LoadingTorpedoes);
        }

        if (canThrow && ZombieManager.Instance.GetFrontZombieAndUnderWater(Cell.Row, Position) is { } target)
        {
            (zombieBeHitBylotusSeedpodBullet, lastSeenAt, canThrow) = (target, target.Position, false);
            anim.SetTrigger("ThrowTrig");
        }
    }

    /// <summary>
    /// Cells off the board come back as null and OfType drops them, so the array can hold fewer
    /// than two.
    /// </summary>
    private static Cell[] Deck(Cell stern) => [.. new[] { stern.AroundCell(1, 0), stern.AroundCell(2, 0) }.OfType<Cell>()];
}

public sealed class WarshipPiscesAnimTrig : Relay<WarshipPisces>
{
    public void Throw() => Owner.ThrowLotusSeedpod();
}
