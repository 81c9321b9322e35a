namespace Stargarden.Game;

/// <summary>What plants and zombies share: health, a row, the abnormal states, and a rig that can flash, fade and be sorted.</summary>
public abstract partial class Entity : Component
{
    public int defaultMaxHP = 270;
    public int maxHP = 270;
    public int currentHP = 270;
    public int lineNum;
    public bool isInvincible;
    public float defaultAnimSpeed = 1;

    public Animator anim { get; private set; } = null!;

    public Collider cd { get; private set; } = null!;

    /// <summary>Code may run on after pooling an entity; from then on it takes no damage, healing or state.</summary>
    public bool IsPooled => Node.IsPooled;

    protected abstract Template PoolTemplate { get; }

    public abstract void TakeDamage(int damage);

    public void PushSelfToPool()
    {
        if (IsPooled)
        {
            return;
        }

        StopRoutines();
        Unregister();
        ResetState();
        PoolManager.Instance.PushObj(PoolTemplate, Node);
    }

    public void DelayPushSelfToPool(float delayTime) => After(delayTime, PushSelfToPool);

    /// <summary>Leaves its side's registry.</summary>
    protected abstract void Unregister();

    protected override void OnCreate()
    {
        cd = Node.Get<Collider>();
        anim = Node.GetInChildren<Animator>();
        InitSrAndSort();
    }

    protected override void OnActivate() => RestoreParts();

    protected override void OnUpdate() => AbnormalStateUpdate();

    /// <summary>
    /// Puts back what a life changed. The parts that it showed or hid, and their scale, need nothing here: <see cref="RestoreParts"/>
    /// sets them as the template made them at the start of each life.
    /// </summary>
    protected virtual void ResetState()
    {
        ResetAbnormalState();
        cd.Enabled = true;
        anim.Enabled = true;
        isInvincible = false;
        ResetSrArrayOpacity();
        RestoreSrArraySort();
        RestoreBrightColor();
    }
}
