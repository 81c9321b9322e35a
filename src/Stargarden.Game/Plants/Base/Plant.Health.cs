/*
 * Takes a plant through hits, healing and the several ways of leaving the board. A hit passes
 * AcceptHit, then its kind's base effect if it has one, then the loss of health, and ends in
 * SettleHit, which either kills the plant or calls TakeDamageEvent. The deaths differ in which
 * hooks run before PushSelfToPool: Die runs both and may leave a hole, the shovel runs the first,
 * and perishing runs neither.
 */
namespace Stargarden.Game;

public abstract partial class Plant
{
    private const float FlattenedSeconds = 15;

    public override void TakeDamage(int damage)
    {
        if (AcceptHit())
        {
            Lose(damage);
        }
    }

    public override void TakePoisonedDamage()
    {
        if (AcceptHit())
        {
            base.TakePoisonedDamage();
            SettleHit();
        }
    }

    public override void TakeColdDamage(int damage)
    {
        if (AcceptHit())
        {
            // The cold effect goes first, because Lose may kill the plant and return it to the
            // pool.
            base.TakeColdDamage(damage);
            Lose(damage);
        }
    }

    public override void TakeFireDamage(int damage)
    {
        if (AcceptHit())
        {
            base.TakeFireDamage(damage);
            // The base effect got the plain amount; the loss takes the amplified one.
            Lose(AmplifyFire(damage));
        }
    }

    public override void TakeRaidenDamage(int damage)
    {
        if (AcceptHit())
        {
            base.TakeRaidenDamage(damage);
            Lose(damage);
        }
    }

    public void HealingHP(int healHP)
    {
        if (!IsPooled)
        {
            HealCurrentHP(healHP);
            GameConf.healingParticle.Play(Position);
            HealHPEvent();
        }
    }

    public void Die()
    {
        // A second killing blow finds the plant pooled and does nothing, so the hooks run once per
        // death.
        if (IsPooled)
        {
            return;
        }

        TheFirstLanguageOfDeath();
        TheSecondLanguageOfDeath();
        // Needs currentCell, which ResetState clears, so it comes before the push.
        LeaveJeweledHole();
        PushSelfToPool();
    }

    public void RemoveByShovel()
    {
        TheFirstLanguageOfDeath();
        PushSelfToPool();
    }

    public void DieWithoutDeathLanguage() => PushSelfToPool();

    /// <summary>Dies, and leaves a flattened copy that is only a picture.</summary>
    public void DieBySquish()
    {
        if (IsPooled)
        {
            return;
        }

        // The copy never goes through InitPlant, so it fills no cell here and is not added to the
        // plant list; disabled, it shows no shadow and skips EnableUpdate. ResetState undoes its
        // flat scale.
        var flattened = SourceTemplate.Take();
        flattened.SetSrArrayMostBack();
        flattened.TranslationToDisable();
        flattened.Node.LocalScale = new(1, 0.3f);
        flattened.Position = Position.Plus(0, -0.45f);
        flattened.DelayPushSelfToPool(FlattenedSeconds);
        Die();
    }

    public void DieByPerish()
    {
        if (!IsPooled)
        {
            PushSelfToPool();
            FireCombustion.PlayPerish(Position);
        }
    }

    /// <summary>
    /// If the plant is already pooled when the time is up, DieByPerish does nothing.
    /// </summary>
    public void SelfPerishBaseTime(float perishTime) => After(perishTime, DieByPerish);

    /// <summary>A zombie has bitten this plant to death; the plant is in the pool by now.</summary>
    internal virtual void EventWhenEaten(Zombie eater) { }

    protected override Template PoolTemplate => SourceTemplate;

    protected override void Unregister() => PlantManager.Instance.RemovePlant(this);

    /// <summary>
    /// May go below zero, which SettleHit counts as death: 20 health less 1800 leaves -1780.
    /// </summary>
    protected virtual void LostCurrentHP(int damage) => currentHP -= damage;

    protected virtual void HealCurrentHP(int heal) => currentHP = Math.Min(maxHP, currentHP + heal);

    /// <summary>After every hit that the plant survives.</summary>
    protected virtual void TakeDamageEvent() { }

    protected virtual void HealHPEvent() { }

    /// <summary>At a normal death and under the shovel.</summary>
    protected virtual void TheFirstLanguageOfDeath() { }

    /// <summary>At a normal death only.</summary>
    protected virtual void TheSecondLanguageOfDeath() { }

    protected override void CreateElectricShockBullet() =>
        BulletConf.electricShockBullet.Take().InitZombieElectricShockBullet(Position, PlantManager.Instance.GetSecondNearestPlantByPlant(this) ?? this);

    protected override void ResetState()
    {
        base.ResetState();
        ClearCell();
        RemoveSleepParticle();
        RemoveLeaderStrengthen();
        Node.Scaled(1);
        anim.Node.Scaled(1);
    }

    private void LeaveJeweledHole()
    {
        if (LVManager.Instance.levelSpecailType == LevelSpecialType.星石三消 && currentCell is { isLockByHole: false } cell)
        {
            var hole = GameConf.hole.Take();
            hole.InitHole(cell);
            hole.SetPermanent();
        }
    }

    /// <summary>
    /// Also flashes the plant when it says yes, so call it once per hit and not as a mere test.
    /// </summary>
    private bool AcceptHit()
    {
        if (isInvincible || IsPooled)
        {
            return false;
        }

        BrightnessWhenHurt();
        return true;
    }

    private void Lose(int damage)
    {
        LostCurrentHP(damage);
        SettleHit();
    }

    private void SettleHit()
    {
        if (currentHP <= 0)
        {
            Die();
        }
        else
        {
            TakeDamageEvent();
        }
    }
}
