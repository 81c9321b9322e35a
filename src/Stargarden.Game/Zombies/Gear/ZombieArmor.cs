namespace Stargarden.Game;

/// <summary>Gear with health of its own, which shows as three looks.</summary>
public abstract class ZombieArmor : ZombieTool
{
    // Of a bucket's 1100, the half-broken look shows below 720 and the broken one below 360; other armour scales from these.
    private const float HalfShare = 720 / 1100f;
    private const float WornShare = 360 / 1100f;

    private static readonly string[] Looks = ["-full", "-half", "-worn"];

    private int look;
    private int currentArmorHP;

    public int maxArmorHP { get; private set; }

    public int CurrentArmorHP
    {
        get => currentArmorHP;
        set
        {
            currentArmorHP = value;
            var next = value >= (int)MathF.Round(maxArmorHP * HalfShare) ? 0 : value >= (int)MathF.Round(maxArmorHP * WornShare) ? 1 : 2;
            if (next != look)
            {
                (Picture[Gear.Part + Looks[look]].Active, Picture[Gear.Part + Looks[next]].Active, look) = (false, true, next);
            }
        }
    }

    public override Sprite Look => Art.Sprite(ArtFile, Gear.Part + Looks[look]);

    public override void PutOn()
    {
        base.PutOn();
        CurrentArmorHP = maxArmorHP = Gear.Health;
    }

    public virtual void TakeDamage(int damage)
    {
        if (IsActive)
        {
            CurrentArmorHP -= damage;
        }
    }

    /// <summary>The looks keep the full armour's thresholds and change only at the next hit, so a small body's first hit already shows it worn.</summary>
    public void SetSmallArmorHP(float multiple) => currentArmorHP = (int)(currentArmorHP * multiple);
}

/// <summary>Takes a zombie's damage before its body does.</summary>
public sealed class ZombieHelmetArmor : ZombieArmor;
