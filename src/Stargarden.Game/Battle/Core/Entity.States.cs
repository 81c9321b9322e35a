/*
 * Keeps an entity's abnormal state together with its timers, tint, animation speed and ice. Hits
 * and other callers ask for a state through the TranslationTo methods, which lead to TryEnter; it
 * turns away pooled and immune entities, clears the old state and sets the new one.
 * AbnormalStateUpdate counts the state down, and RunState ends it or turns frost into cold.
 * ResetAbnormalState wipes the timers and counters, which would otherwise carry over.
 */
namespace Stargarden.Game;

public enum AbnormalState
{
    常态,
    中毒状态,
    寒冷状态,
    冻结状态,
    触电状态,
    烧伤状态,
}

// One abnormal state holds at a time. An interrupted state keeps its time, and resumes it if it is entered again.
public abstract partial class Entity
{
    public const float ColdAfterFreezeSeconds = 16;
    public const float BurnStateSeconds = 10;
    public const float ShockSeconds = 10;
    public const float PoisonShare = 0.05f;
    public const int LeastPoison = 5;
    public const int MostPoison = 300;

    private const float FreezeByColdSeconds = 4;
    private const float PoisonTickSeconds = 1;
    private const int BurnThreshold = 100;

    /// <summary>
    /// Indexed by AbnormalState, and its length also sizes stateTimers, so a new state needs a tint
    /// at the same position.
    /// </summary>
    private static readonly Color[] StateTints = [Color.White, new(0, 1, 0), new(0.5f, 0.6f, 1), new(0.5f, 0.6f, 1), new(0.6f, 0.3f, 0.9f), new(1, 0.5f, 0.2f)];

    private readonly float[] stateTimers = new float[StateTints.Length];
    private bool isGetImmuneAbnormal;
    private float getImmuneAbnormalTimer;
    private float lostHPByPoisonedTimer;
    private Handle<IcicleEft> icicle;
    private int coldValue;
    private int burnValue;

    public AbnormalState abnormalState { get; private set; }

    public bool IsCold => abnormalState == AbnormalState.寒冷状态;

    public bool IsFrozen => abnormalState == AbnormalState.冻结状态;

    protected virtual bool IsDefaultImmuneAbnormality => false;

    protected virtual bool IsDefaultImmuneCold => false;

    /// <summary>The colour that the sprites have when nothing passing tints them.</summary>
    protected Color StateTint => TintOf(abnormalState);

    public static Color TintOf(AbnormalState state) => StateTints[(int)state];

    public bool IsImmuneAbnormality() => IsDefaultImmuneAbnormality || isGetImmuneAbnormal;

    /// <summary>Refuses new states for so many more seconds; a running state goes on.</summary>
    public void GetImmuneAbnormal(float getTime)
    {
        isGetImmuneAbnormal = true;
        // Grants add up: 3 seconds followed at once by 2 make 5.
        getImmuneAbnormalTimer += getTime;
    }

    public virtual void TranslationToNormalState()
    {
        // The state changes first because SetAnimSpeed reads it; in the other order a thawed
        // entity would stay at speed 0.
        abnormalState = AbnormalState.常态;
        SetAnimSpeed();
        Tint(Color.White);
        icicle.Value?.SelfDestroy();
        icicle = null;
    }

    public void TranslationToPoisoned(float poisonedSeconds)
    {
        if (TryEnter(AbnormalState.中毒状态, poisonedSeconds))
        {
            // The first loss comes a full second after the poison takes hold.
            lostHPByPoisonedTimer = PoisonTickSeconds;
        }
    }

    public virtual void TranslationToColdState(float coldSeconds) => TryEnter(AbnormalState.寒冷状态, coldSeconds);

    public virtual void TranslationToFreezeState(float freezeSeconds)
    {
        if (TryEnter(AbnormalState.冻结状态, freezeSeconds))
        {
            CreateIcicleEft();
        }
    }

    public void TranslationToElectricShockState(float electricShockSeconds) => TryEnter(AbnormalState.触电状态, electricShockSeconds);

    public void TranslationToBurnState(float burnSeconds) => TryEnter(AbnormalState.烧伤状态, burnSeconds);

    /// <summary>
    /// Takes a twentieth of the present health, held between 5 and 300: 1000 loses 50, 60 loses 5
    /// and 10000 loses 300.
    /// </summary>
    public virtual void TakePoisonedDamage() => currentHP -= Math.Clamp((int)(currentHP * PoisonShare), LeastPoison, MostPoison);

    /// <summary>The n-th cold hit in a row freezes with a chance of n per cent. Subclasses take the health.</summary>
    public virtual void TakeColdDamage(int damage)
    {
        // A cold hit wipes the progress towards burning, just as a fire hit wipes the cold count.
        burnValue = 0;
        if (Rng.Chance(++coldValue))
        {
            coldValue = 0;
            TranslationToFreezeState(FreezeByColdSeconds);
        }
    }

    public virtual void TakeFireDamage(int damage)
    {
        coldValue = 0;
        // Burning builds up by random amounts to a fixed threshold, whereas freezing is rolled for
        // on each hit.
        burnValue += Rng.Range(1, 6);
        if (burnValue >= BurnThreshold)
        {
            burnValue = 0;
            TranslationToBurnState(BurnStateSeconds);
        }
    }

    /// <summary>The first hit charges, the second sends the charge on to a fellow.</summary>
    public virtual void TakeRaidenDamage(int damage)
    {
        if (abnormalState == AbnormalState.触电状态)
        {
            // Going back to normal after the charge is sent lets the next hit charge the entity
            // anew.
            CreateElectricShockBullet();
            TranslationToNormalState();
        }
        else
        {
            TranslationToElectricShockState(ShockSeconds);
            AudioManager.Instance.PlayElectricShockSfx();
        }
    }

    /// <summary>Fire thaws the chilled and frozen and hurts them by half as much again; the burning by a quarter.</summary>
    protected int AmplifyFire(int damage)
    {
        // The state has to be read before it is cleared. Fractions are cut off: 5 damage becomes 7
        // on a frozen entity and 6 on a burning one.
        if (IsCold || IsFrozen)
        {
            TranslationToNormalState();
            return (int)(damage * 1.5f);
        }

        return abnormalState == AbnormalState.烧伤状态 ? (int)(damage * 1.25f) : damage;
    }

    protected abstract void CreateElectricShockBullet();

    protected virtual void CreateIcicleEft()
    {
        var ice = GameConf.icicleEft.Take();
        // One order above the highest sprite draws the ice over the body. TryEnter has already
        // removed any earlier ice.
        ice.InitIcicleEft(Position.Plus(0, -0.5f), GetMaxSrSortingOrder() + 1);
        ice.Node.SetParent(Node);
        icicle = ice;
    }

    protected virtual void SetAnimSpeed() => anim.Speed = IsFrozen ? 0 : IsCold ? defaultAnimSpeed * 0.5f : defaultAnimSpeed;

    private bool TryEnter(AbnormalState state, float seconds)
    {
        if (IsPooled || IsImmuneAbnormality() || (IsDefaultImmuneCold && state is AbnormalState.寒冷状态 or AbnormalState.冻结状态))
        {
            return false;
        }

        TranslationToNormalState();
        abnormalState = state;
        // Only a longer time replaces what is left: with 12 seconds of cold to run, a request for
        // 5 keeps the 12, and one for 16 sets about 16, varied by the jitter.
        if (seconds > stateTimers[(int)state])
        {
            stateTimers[(int)state] = seconds * Rng.Jitter();
        }

        SetAnimSpeed();
        Tint(StateTint);
        return true;
    }

    private void AbnormalStateUpdate()
    {
        if (abnormalState != AbnormalState.常态)
        {
            RunState(abnormalState);
        }

        if (isGetImmuneAbnormal && (getImmuneAbnormalTimer -= Time.Delta) <= 0)
        {
            isGetImmuneAbnormal = false;
        }
    }

    private void RunState(AbnormalState state)
    {
        // The end is noted before the poison ticks, so the last step can still cost health.
        var hasRunOut = (stateTimers[(int)state] -= Time.Delta) <= 0;
        if (state == AbnormalState.中毒状态 && (lostHPByPoisonedTimer -= Time.Delta) <= 0)
        {
            lostHPByPoisonedTimer = PoisonTickSeconds;
            TakePoisonedDamage();
        }

        // Only a freeze tries to pass into cold; the other states, and a freeze whose cold is
        // refused, end in the normal state.
        if (hasRunOut && !(state == AbnormalState.冻结状态 && TryEnterColdAfterFreeze()))
        {
            TranslationToNormalState();
        }
    }

    /// <summary>False for an entity that has become immune meanwhile: it thaws completely instead of staying frozen.</summary>
    private bool TryEnterColdAfterFreeze()
    {
        // TryEnter refuses before it touches the state, so a refused entity is still frozen when
        // IsCold is read, and RunState then thaws it.
        TranslationToColdState(ColdAfterFreezeSeconds);
        return IsCold;
    }

    private void ResetAbnormalState()
    {
        TranslationToNormalState();
        // Without this a new life could resume time left over from the last one. The poison tick
        // needs no reset, as TranslationToPoisoned sets it on entry.
        Array.Clear(stateTimers);
        (isGetImmuneAbnormal, getImmuneAbnormalTimer, coldValue, burnValue) = (false, 0, 0, 0);
    }
}
