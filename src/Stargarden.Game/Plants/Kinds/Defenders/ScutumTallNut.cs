/*
 * Keeps a shield pool of 4000 in front of the plant's own health and sends damage and healing
 * through it first. While the pool lasts and no trophy is held, the update looks for a shielded
 * zombie in the row, takes its shield and schedules a heal for 40 seconds later. The trophy's
 * handle doubles as the sign that a digestion is under way. SetShieldHP is the one place that
 * writes the pool, which keeps the pictures in step with the number.
 */
namespace Stargarden.Game;

/// <summary>A wall too tall to vault, behind a shield of its own. While that holds, it takes zombies' shields and digests them into health.</summary>
public sealed class ScutumTallNut : DefensePlant
{
    private const int shieldMaxHP = 4000;
    /// <summary>
    /// Two thirds and one third of the full pool, rounded down; shield and helmet change their
    /// looks at the same marks.
    /// </summary>
    private const int shieldHalfHP = 2666;
    private const int shieldWornHP = 1333;
    private const float digestShieldTime = 40;
    private const float PullSeconds = 1;

    public static readonly PlantTemplate Template = new("scutum-tall-nut", () => new ScutumTallNut())
    {
        Cost = 150,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 20,
        ColliderSize = new(0.9f, 1.6f),
        ColliderOffset = new(0, 0.25f),
        Motion = Motions.Idle(Clip.Loop(2.8f).Breathe("body", 0.02f).Swing("body", 1).Swing("helmet", 1.5f, phase: 0.15f).Bob("shield", 0.02f, phase: 0.3f))
            .OnTrigger("AbsorbTrig", Clip.Once(1.3f)
                .Rotate("body", (0, 0), (0.15f, -8), (0.85f, 7), (1.05f, -2), (1.3f, 0))
                .Move("shield", (0, 0, 0), (0.15f, 0.16f, 0.14f), (0.9f, 0.04f, 0.1f), (1.3f, 0, 0))
                .Scale("shield", (0, 1), (0.15f, 1.2f), (0.9f, 1.1f), (1.3f, 1))
                .MoveY("helmet", (0.9f, 0), (1.05f, 0.08f), (1.2f, 0))),
        Description = "跳不过去的高墙，自带一面和本体一样结实的盾。盾还在时，会夺走前方两格内僵尸的盾牌，四十秒后把它化作自己的耐久。",
        Flavor = "它收藏盾牌，也收藏盾牌原主人当时的表情。",
    };

    private int shieldCurrentHP;
    private Handle<ZombieTool> zombieShield;
    private Countdown detectTimer = new(0.1f);

    public override PlantType plantType => PlantType.盾牌高坚;

    public override bool CanBeJump => false;

    public bool isHaveShield => shieldCurrentHP > 0;

    /// <summary>
    /// Goes by the tool behind the handle, since the field itself is not cleared on release.
    /// </summary>
    public bool isMountShield => zombieShield.Value is not null;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        SetShieldHP(shieldMaxHP);
    }

    protected override void EnableAwakeUpdate()
    {
        // The timer comes after the two state checks, so it does not tick while a trophy is held
        // or once the shield is broken.
        if (isHaveShield && !isMountShield && detectTimer.Tick()
            && ZombieManager.Instance.GetLineHaveShieldZombie(Cell.Row, Position, mediumDetectDis) is { shieldArmor: { } shield } zombie)
        {
            // Must come before LostShieldArmor, because Absorb still needs the armour's gear and
            // its remaining health.
            Absorb(shield);
            zombie.LostShieldArmor();
        }
    }

    protected override void LostCurrentHP(int damage)
    {
        // The shield takes what it can and the body the rest: with 300 left, a hit of 500 breaks
        // the shield and passes 200 on.
        var blocked = Math.Min(damage, shieldCurrentHP);
        SetShieldHP(shieldCurrentHP - blocked);
        base.LostCurrentHP(damage - blocked);
    }

    protected override void HealCurrentHP(int heal)
    {
        if (isHaveShield)
        {
            // Healing beyond the maximum is lost, not passed to the body: 3900 plus 500 gives
            // 4000. Once the pool is at zero healing goes to the body instead, so a broken shield
            // is not rebuilt this way.
            SetShieldHP(Math.Min(shieldMaxHP, shieldCurrentHP + heal));
        }
        else
        {
            base.HealCurrentHP(heal);
        }
    }

    protected override void SortSprites(int baseOrder)
    {
        base.SortSprites(baseOrder);
        // Keeps the trophy one step in front of the plant's topmost sprite whenever the plant is
        // sorted anew.
        zombieShield.Value?.Picture.Get<SpriteRenderer>().Order = GetMaxSrSortingOrder() + 1;
    }

    protected override void ResetState()
    {
        base.ResetState();
        ReleaseShield();
    }

    private void SetShieldHP(int health)
    {
        // Stored first because isHaveShield below reads it. A pool of 3000 gives look 0, 2000 look
        // 1 and 1000 look 2; at 0 shield and helmet are hidden.
        shieldCurrentHP = health;
        var look = health >= shieldHalfHP ? 0 : health >= shieldWornHP ? 1 : 2;
        SetShown(isHaveShield, "shield", "helmet");
        ShowOne(look, "shield-full", "shield-half", "shield-worn");
        ShowOne(look, "helmet-full", "helmet-half", "helmet-worn");
    }

    private void Absorb(ZombieShieldArmor shield)
    {
        anim.SetTrigger("AbsorbTrig");
        AudioManager.Instance.PlayMagnetismSfx();
        // The armour's health is noted now, so the heal equals what the shield had left when
        // taken: one with 800 left gives 800.
        var (trophy, heal) = (shield.Gear.Take(), shield.CurrentArmorHP);
        trophy.MoveFromZombieToPlant(shield, Part("hold-point"), PullSeconds, GetMaxSrSortingOrder() + 1);
        zombieShield = trophy;
        // The 40 seconds include the one second of pulling. Releasing the trophy lets the update
        // look for the next shield.
        After(digestShieldTime, () =>
        {
            HealingHP(heal);
            ReleaseShield();
        });
    }

    private void ReleaseShield() => zombieShield.Value?.SelfDestroy();
}
