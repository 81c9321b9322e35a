namespace Stargarden.Game;

/// <summary>Gear with health of its own, which shows as three looks.</summary>
public abstract class ZombieArmor : ZombieTool
{
    // Of a bucket's 1100, the half-broken look shows below 720 and the broken one below 360; other armour scales from these.
    private const float HalfShare = 720 / 1100f;
    private const float WornShare = 360 / 1100f;

    private static readonly string[] Looks = ["-full", "-half", "-worn"];

    private int look;

    public int maxArmorHP { get; private set; }

    public int CurrentArmorHP
    {
        get;
        set
        {
            field = value;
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

    public void SetSmallArmorHP(float multiple) => CurrentArmorHP = maxArmorHP = (int)(Gear.Health * multiple);
}

/// <summary>Takes a zombie's damage before its body does.</summary>
public sealed class ZombieHelmetArmor : ZombieArmor;
