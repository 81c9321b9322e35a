/*
 * Takes hits for a zombie and turns lost points into lost limbs and death. The usual path is a
 * guard (AcceptsShot or AcceptsBlow), then LostCurrentHPAndHelmet, then EventWhenTakeDamage, which
 * compares the new currentHP with the hand and head thresholds. Blasts have a guard and a path of
 * their own. Once currentHP is at or below the head's threshold, DetectQuicklyLostHPUpdate drains
 * the rest or, for giants and vehicles, waits for zero. Subclasses adjust the numbers and
 * reactions through the virtual members.
 */
namespace Stargarden.Game;

public abstract partial class Zombie
{
    public const float outMapX = 7;
    private const int FeatherBlast = 500;
    private const int BowlingDamage = 1800;
    private const int BowlingHelmetDamage = 900;
    private const float quickLostHPTime = 0.05f;

    private float quickLostHPTimer = quickLostHPTime;

    public bool isHaveHand { get; private set; } = true;

    public bool isHaveHead { get; private set; } = true;

    /// <summary>Past the head's threshold and bleeding out.</summary>
    public bool isDying { get; protected set; }

    /// <summary>
    /// Multiplied by judgeHPMultiple before use: with a multiple of 2 the hand falls at 340 points
    /// or fewer.
    /// </summary>
    public virtual float HPForLostHand => 170;

    public virtual float HPForLostHead => 70;

    /// <summary>Giants and vehicles fight on past the head's threshold, down to their last point.</summary>
    private bool BleedsOut => !IsCarZombie && !IsGiantZombie;

    /// <summary>From difficulty 2, zombies that are still coming in from the lane shrug off ordinary hits.</summary>
    public bool IsOutOfMap() => AdventureManager.Instance.difficultNum >= 2 && Position.X >= outMapX;

    public override void TakeDamage(int damage)
    {
        if (AcceptsShot())
        {
            Wound(CountDamage(damage));
        }
    }

    public override void TakeColdDamage(int damage)
    {
        if (AcceptsShot())
        {
            base.TakeColdDamage(damage);
            Wound(CountDamage(damage));
        }
    }

    public override void TakeRaidenDamage(int damage)
    {
        if (!AcceptsShot())
        {
            return;
        }

        // A headless zombie skips the base reaction but still loses the points.
        if (isHaveHead)
        {
            base.TakeRaidenDamage(damage);
        }

        Wound(CountDamage(damage));
    }

    public override void TakeFireDamage(int damage)
    {
        if (!AcceptsShot())
        {
            return;
        }

        base.TakeFireDamage(damage);
        // The order matters for rounding: fire is amplified, then adjusted by the subclass, and
        // halved for heavy armour last.
        LostCurrentHPAndHelmet(AfterHeavyArmor(CountFireDamage(AmplifyFire(damage))));
        if (isCarryCrowFeather)
        {
            // The blast passes an ordinary helmet and may send the zombie to the pool, which is
            // why EventWhenTakeDamage checks IsPooled. If the fire alone has already brought
            // currentHP to zero, the blast returns at once.
            TakeDamageByExplosion(FeatherBlast);
            RemoveFeather();
            AudioManager.Instance.PlayDoomShroomSfx();
        }

        EventWhenTakeDamage();
    }

    public override void TakePoisonedDamage()
    {
        if (AcceptsShot())
        {
            base.TakePoisonedDamage();
            EventWhenTakeDamage();
        }
    }

    /// <summary>
    /// Guarded by AcceptsBlow, so the out-of-map rule does not shield the target, and CountDamage
    /// is not applied.
    /// </summary>
    public void TakeZombieDamage(int damage)
    {
        if (AcceptsBlow())
        {
            Wound(damage);
        }
    }

    /// <summary>A crushing blow: what it kills is gone at once, except a giant, who falls.</summary>
    public void TakeMassiveDamage(int damage)
    {
        if (!AcceptsBlow())
        {
            return;
        }

        // A helmet still absorbs its share, so even a crushing blow can leave points over.
        LostCurrentHPAndHelmet(AfterHeavyArmor(damage));
        if (currentHP > 0)
        {
            EventWhenTakeDamage();
        }
        else if (IsGiantZombie)
        {
            TranslationToDieState();
        }
        else
        {
            Die();
        }
    }

    public void TakeDamageByBowling()
    {
        if (AcceptsBlow())
        {
            // With a helmet the damage never exceeds what the helmet has left, so none spills over
            // to the body: a helmet of 370 takes 370 and drops, one of 1100 keeps 200. Without a
            // helmet the body takes the full 1800.
            LostCurrentHPAndHelmet(isHaveHelmetArmor ? Math.Min(helmetArmor!.CurrentArmorHP, BowlingHelmetDamage) : BowlingDamage);
            EventWhenTakeDamage();
        }
    }

    /// <summary>A blast goes past every helmet but heavy armour's, and leaves only ashes.</summary>
    public virtual void TakeDamageByExplosion(int damage)
    {
        // Only death and pooling stop a blast here; isInvincible and the lane position are not
        // consulted.
        if (currentHP <= 0 || IsPooled)
        {
            return;
        }

        if (IsHeavyArmorZombie)
        {
            // Heavy armour halves the blast and lets the helmet absorb from that half: 1800
            // against a helmet of 500 costs the body 400.
            LostCurrentHPAndHelmet(damage / 2);
        }
        else
        {
            currentHP -= damage;
        }

        if (currentHP > 0)
        {
            EventWhenTakeDamage();
            return;
        }

        CreateExplosionBodyAnim();
        PushSelfToPool();
    }

    public void HealingHP(int healHP)
    {
        if (!IsPooled && !isDied)
        {
            // Healing stops at maxHP: at 200 of 270, healing 100 adds 70.
            currentHP += Math.Min(maxHP - currentHP, healHP);
            GameConf.zombieHealingParticle.Play(Position.Plus(0, 0.8f));
            EventWhenHealingHP();
        }
    }

    public void ImproveMaxHPAndHealingHP(int improveHP)
    {
        // The maximum must rise first, or a zombie at full health would have no room to heal.
        maxHP += improveHP;
        HealingHP(improveHP);
    }

    protected virtual int CountDamage(int damage) => damage;

    protected virtual int CountFireDamage(int damage) => damage;

    protected virtual bool IsInvincibleByAdditionalCoindition() => false;

    protected virtual void ExtraEventWhenTakeDamage() { }

    protected virtual void EventWhenHealingHP() { }

    protected virtual void LostCurrentHPAndHelmet(int damage)
    {
        if (!isHaveHelmetArmor)
        {
            currentHP -= damage;
            return;
        }

        // The overflow must be worked out before the helmet takes the damage, while CurrentArmorHP
        // still holds its old value: 500 against 370 costs the body 130.
        currentHP -= Math.Max(0, damage - helmetArmor!.CurrentArmorHP);
        helmetArmor.TakeDamage(damage);
        if (helmetArmor.CurrentArmorHP <= 0)
        {
            DropHelmet();
        }
    }

    protected void EventWhenTakeDamage()
    {
        if (IsPooled)
        {
            return;
        }

        BrightnessWhenHurt();
        if (isHaveHand && currentHP <= HPForLostHand * judgeHPMultiple)
        {
            // Clearing the flag keeps later hits from dropping another hand. The head is checked
            // separately, so one heavy hit can take both in the same call.
            isHaveHand = false;
            CreateFallHand();
        }

        if (isHaveHead && currentHP <= HPForLostHead * judgeHPMultiple)
        {
            isHaveHead = false;
            CreateFallHead();
            if (BleedsOut)
            {
                ZombieManager.Instance.RemoveZombie(this);
            }
        }

        ExtraEventWhenTakeDamage();
    }

    /// <summary>
    /// Drains at most one point a call and one each 0.05 seconds, about 20 a second, so 70 points
    /// last some 3.5 seconds. Giants and vehicles skip the drain and die here only once hits have
    /// brought them to zero.
    /// </summary>
    protected virtual void QuicklyLostHP()
    {
        if (BleedsOut)
        {
            (isDying, canEatBaseState) = (true, false);

            // The period is only a few steps long, so dropping the remainder would slow the bleeding by a seventh.
            if ((quickLostHPTimer -= Time.Delta) <= 0)
            {
                quickLostHPTimer += quickLostHPTime;
                currentHP--;
            }
        }

        if (currentHP <= 0)
        {
            TranslationToDieState();
        }
    }

    /// <summary>
    /// Meant to run once per step, because each call takes one Time.Delta off the bleeding timer.
    /// </summary>
    protected void DetectQuicklyLostHPUpdate()
    {
        if (currentHP <= HPForLostHead * judgeHPMultiple)
        {
            QuicklyLostHP();
        }
    }

    private bool AcceptsBlow() => !isInvincible && !IsPooled && currentHP > 0 && !IsInvincibleByAdditionalCoindition();

    /// <summary>
    /// Adds the lane rule for ranged hits: from difficulty 2, a zombie at X 7 or beyond ignores
    /// them, though blows still land.
    /// </summary>
    private bool AcceptsShot() => AcceptsBlow() && !IsOutOfMap();

    /// <summary>
    /// Integer division rounds down, so 25 becomes 12 and a hit of 1 does nothing.
    /// </summary>
    private int AfterHeavyArmor(int damage) => IsHeavyArmorZombie ? damage / 2 : damage;

    private void Wound(int damage)
    {
        // Points must go first, since EventWhenTakeDamage judges the hand and head by the
        // currentHP left after the hit.
        LostCurrentHPAndHelmet(AfterHeavyArmor(damage));
        EventWhenTakeDamage();
    }
}
