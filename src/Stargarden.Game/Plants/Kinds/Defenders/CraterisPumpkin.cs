/*
 * Shelters the plant of its cell and sets off a random effect about every thirty seconds. Ignite
 * opens a window of twenty seconds in which passing fire stars are strengthened; BoostAttack and
 * Restore act at once on the plants of the cell; GatherEnergy stores a point and at the third sets
 * off the other three. The update serves a burning fire first and the effect timer second. Drawing
 * is split as well, with the cup's parts sorted separately around the plant inside.
 */
namespace Stargarden.Game;

/// <summary>A cup around the plant of its cell, which every half minute pours one of three favours, or saves up to pour them all.</summary>
public sealed class CraterisPumpkin : DefensePlant
{
    private const float effectTime = 30;
    private const float effectDurarion = 20;
    /// <summary>
    /// Seconds taken off the wait for the next effect whenever Restore runs.
    /// </summary>
    private const float RestoreHaste = 10;
    private const int maxEnergy = 3;
    private const int FireBonus = 5;
    /// <summary>
    /// Back, umbrella and front must keep rising in this order, with room between the last two for
    /// the plant inside.
    /// </summary>
    private const int BackOrder = 5507;
    private const int UmbrellaOrder = 5508;
    private const int FrontOrder = 5540;

    public static readonly PlantTemplate Template = new("crateris-pumpkin", () => new CraterisPumpkin())
    {
        Cost = 125,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ShadowWidth = 1.25f,
        ColliderSize = new(1.1f, 1.1f),
        Motion = Motions.Idle(Clip.Loop(Motions.IdleSeconds)
                .Breathe("front", 0.02f).Breathe("back", 0.02f).Swing("umbrella", 6).Breathe("fire", 0.08f, cycles: 6))
            .OnTrigger("Toast", Clip.Once(0.8f)
                .MoveY(Art.Whole, (0, 0), (0.2f, 0.14f), (0.4f, 0), (0.52f, 0.04f), (0.64f, 0))
                .Rotate("umbrella", (0, 0), (0.25f, 18), (0.5f, -10), (0.8f, 0))),
        Description = "套在其他植物外面的护壳。每三十秒随机发动一种效果：强化路过的火焰星星、提升杯中植物的攻击、解除本格的异常状态，或积攒一点能量；攒满三点则三种效果一齐发动。",
        Flavor = "那把小伞没有任何用处，但它坚持认为没有伞就不算一杯。",
    };

    private int curEnergy;
    private float igniteTimer;
    private Countdown effectTimer = new(effectTime, jitter: 0.1f);
    private Countdown detectFireTimer = new(0.2f, jitter: 0.1f);

    public override PlantType plantType => PlantType.巨爵南瓜;

    public override PlantCellType plantCellType => PlantCellType.南瓜头植物;

    public override Vector2 ChoosePoint => Position.Plus(0, -0.5f);

    public bool isIgniteFire => igniteTimer > 0;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        effectTimer.Restart();
        (curEnergy, igniteTimer) = (0, 0);
    }

    /// <summary>The cell's middle plant shows between the two halves of the cup.</summary>
    public override void SetSrArraySort()
    {
        // The base call sorts the whole plant, so the three parts are given their own orders after
        // it.
        base.SetSrArraySort();
        SortPart("back", OrderOn(Cell, BackOrder));
        SortPart("umbrella", OrderOn(Cell, UmbrellaOrder));
        SortPart("front", OrderOn(Cell, FrontOrder));
    }

    protected override void EnableAwakeUpdate()
    {
        if (isIgniteFire)
        {
            IgniteUpdate();
        }

        if (effectTimer.Tick())
        {
            anim.SetTrigger("Toast");
            // Pick returns one of the four methods, and the closing parentheses call it.
            Rng.Pick<Action>([Ignite, BoostAttack, Restore, GatherEnergy])();
        }
    }

    private void Ignite()
    {
        // Set and not added, so lighting a cup that already burns brings it back to 20 seconds,
        // never to more.
        igniteTimer = effectDurarion;
        Show("fire");
    }

    private void BoostAttack()
    {
        // Plants in the cell that are not AttackPlant are passed over, so this favour may have no
        // effect.
        foreach (var plant in PlantManager.Instance.GetPlantListByCell(Cell).OfType<AttackPlant>())
        {
            plant.ImproveAttackValueByCraterisPumpkin();
        }
    }

    private void Restore()
    {
        PlantManager.Instance.GetPlantListByCell(Cell).ForEach(plant => plant.TranslationToNormalState());
        // Shortens the wait already under way: with 30 seconds left, the next effect comes in 20.
        effectTimer.Left -= RestoreHaste;
    }

    private void GatherEnergy()
    {
        // Runs 0, 1, 2 and back to 0, so a 0 right after this line means that the third point has
        // just come in.
        curEnergy = (curEnergy + 1) % maxEnergy;
        // The wrapped 0 is shown as three gems, or the rim would go dark at the very moment it is
        // full.
        LightGems(curEnergy == 0 ? maxEnergy : curEnergy);
        if (curEnergy == 0)
        {
            Ignite();
            BoostAttack();
            Restore();
        }
    }

    /// <summary>A full rim stays lit for as long as the fire that it paid for.</summary>
    private void LightGems(int count) => ShowFirst(count, "energy-1", "energy-2", "energy-3");

    private void IgniteUpdate()
    {
        // When the fire ends, the gems drop back to the stored count: none after a full burst, or
        // the points gathered so far after a plain Ignite.
        if ((igniteTimer -= Time.Delta) <= 0)
        {
            Hide("fire");
            LightGems(curEnergy);
        }

        // Stars are looked for about five times a second instead of on each update.
        if (detectFireTimer.Tick())
        {
            FeedFireStars();
        }
    }

    private void FeedFireStars()
    {
        foreach (var star in PassingFireStars())
        {
            // The mark is kept on the star, so a star that stays in reach for several checks gains
            // the 5 points once, not at each check. Another cup that meets it later adds nothing
            // either.
            if (!star.isStrengthenByPumpkin)
            {
                star.attackValue += FireBonus;
                star.isStrengthenByPumpkin = true;
                FireCombustion.Play(Position);
            }
        }
    }
}
