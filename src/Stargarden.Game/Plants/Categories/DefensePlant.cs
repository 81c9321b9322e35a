namespace Stargarden.Game;

public enum CurrentHpState
{
    满血状态,
    半血状态,
    残血状态,
}

/// <summary>A wall, whose health shows as three stages of wear.</summary>
public abstract class DefensePlant : Plant
{
    private const int CoffeeHP = 500;

    /// <summary>The overlays of wear, one shown below two thirds of full health and both below a third.</summary>
    private const string FirstWear = "wear-1", SecondWear = "wear-2";

    // Wide enough that no star crosses it between two looks, 0.2 s apart.
    private static readonly Vector2 igniteBox = new(1.3f, 1.3f);

    private bool isStrengthenByCoffee;

    protected DefensePlant() => defaultMaxHP = 4000;

    public int two_thirdsHP => defaultMaxHP * 2 / 3;

    public int one_thirdsHP => defaultMaxHP / 3;

    public CurrentHpState currentHpState { get; private set; }

    public override IEnumerable<string> NamedParts => [.. base.NamedParts, FirstWear, SecondWear];

    /// <summary>The health; writing it shows the stage of wear.</summary>
    public int CurrentHP
    {
        get => currentHP;
        set
        {
            currentHP = value;
            if (value > 0)
            {
                currentHpState = value >= two_thirdsHP ? CurrentHpState.满血状态 : value >= one_thirdsHP ? CurrentHpState.半血状态 : CurrentHpState.残血状态;
                ShowWear(currentHpState);
            }
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        CurrentHP = maxHP;
        isStrengthenByCoffee = false;
    }

    public void ImproveMaxHPByCoffee()
    {
        maxHP += isStrengthenByCoffee ? 0 : CoffeeHP;
        isStrengthenByCoffee = true;
        HealingHP(CoffeeHP);
    }

    /// <summary>The rig's two overlays of wear stack. Kinds add what else changes with the stage.</summary>
    protected virtual void ShowWear(CurrentHpState stage)
    {
        SetShown(stage >= CurrentHpState.半血状态, FirstWear);
        SetShown(stage == CurrentHpState.残血状态, SecondWear);
    }

    /// <summary>The fire stars over the plant, without those that belong to another row.</summary>
    protected IReadOnlyList<FireStarBullet> PassingFireStars()
    {
        List<FireStarBullet>? found = null;
        var colliders = Physics.OverlapBox(Position, igniteBox, HitLayers.Bullet);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Node.Find<FireStarBullet>() is { } star && (!star.isOnlyLine || star.lineNum == lineNum))
            {
                (found ??= []).Add(star);
            }
        }

        return found ?? (IReadOnlyList<FireStarBullet>)[];
    }

    protected override void LostCurrentHP(int damage) => CurrentHP -= damage;

    protected override void HealCurrentHP(int heal) => CurrentHP = Math.Min(maxHP, currentHP + heal);
}
