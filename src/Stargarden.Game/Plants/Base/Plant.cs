/*
 * Runs a plant from planting to its return to the pool. InitPlant enables it, fills its health and
 * cell, settles sleep or waking, and registers it last. From then on OnUpdate passes control to
 * EnableUpdate while plantState is enabled, and that goes on to EnableAwakeUpdate unless the plant
 * sleeps, which is where kinds put their timers. isSleep also drives the animation speed, the eyes
 * and the snore, so change it through TranslationToSleep and TranslationToAwake.
 */
namespace Stargarden.Game;

/// <summary>The base of every plant kind: its flags, its activity and its sleep. Cell, damage and death have files of their own.</summary>
public abstract partial class Plant : Entity
{
    public const float shorterDetectDis = 0.5f;
    public const float shortDetectDis = 1.5f;
    public const float mediumDetectDis = 2.6f;
    public const float wideDetectDis = 4.5f;
    public const float cellXDis = 1.2f;
    public const float cellXInterval = 0.15f;

    private const float AnimSpeedSpread = 0.2f;
    private const float BobSpeed = 1.5f;
    private const float BobRange = 0.05f;

    /// <summary>Cleared by kinds while they may not be bitten.</summary>
    public bool canTemporaryBeEat = true;

    /// <summary>
    /// The removal methods do not clear these two handles, so the code counts on Value being null
    /// once the effect is back in its pool.
    /// </summary>
    private Handle<ParticleEft> sleepEffect;
    private Handle<StrengthenArrowhead> yellowArrowhead;

    /// <summary>
    /// Runs before a kind's own constructor, which may overwrite the figure, as DefensePlant does
    /// with 4000.
    /// </summary>
    protected Plant() => defaultMaxHP = 300;

    /// <summary>The template that made this plant, and under which it returns to the pool.</summary>
    public PlantTemplate SourceTemplate { get; internal set; } = null!;

    public SpriteRenderer plantShadow { get; internal set; } = null!;

    public PlantState plantState { get; private set; }

    public bool isSleep { get; private set; }

    public bool isStrengtherByLeader { get; private set; }

    public abstract PlantType plantType { get; }

    public virtual PlantQualityType plantQualityType => PlantQualityType.基础植物;

    public virtual PlantCellType plantCellType => PlantCellType.正中植物;

    public virtual bool IsMushroom => false;

    public virtual bool IsBowling => false;

    public virtual bool CanDefaultBeEat => true;

    public virtual bool CanBeDetectByJump => true;

    public virtual bool CanBeJump => true;

    public virtual bool CanBeShoot => true;

    public virtual bool CanGrowInGrass => true;

    public virtual bool CanGrowInWater => false;

    public virtual bool CanGrowInTile => false;

    public virtual bool CanGrowOnBasePlant => true;

    public virtual bool CanGrowOnLilyPad => true;

    public virtual bool CanGrowOnFlowerpot => true;

    /// <summary>The point that the glove and the shovel measure to.</summary>
    public virtual Vector2 ChoosePoint => Position;

    /// <summary>The height of the ground under the plant, which its bullets' shadows keep.</summary>
    public float ShadowY => plantShadow.Position.Y;

    /// <summary>Set by the registry.</summary>
    internal bool IsRegistered { get; set; }

    /// <summary>Whether the rig keeps moving in its sleep. Only for kinds whose clips can do no harm then.</summary>
    protected virtual bool MovesAsleep => false;

    public bool IsInPlantList() => IsRegistered;

    public bool CanBeEat() => CanDefaultBeEat && canTemporaryBeEat;

    public bool CanBeSquish() => plantCellType != PlantCellType.咖啡豆植物 && !isInvincible;

    public bool IsShouldSleep() => IsMushroom && LVManager.Instance.IsDay;

    /// <summary>
    /// TranslationToAwake can run inside this call, so a kind that overrides both must expect
    /// fields it resets after base.InitPlant to hold their old values there.
    /// </summary>
    public virtual void InitPlant(Cell cell)
    {
        TranslationToEnable();
        // maxHP is set again too, since a reused plant may have had it raised, as coffee does to a
        // DefensePlant.
        maxHP = currentHP = defaultMaxHP;
        FillCell(cell);
        anim.Speed = Rng.Jitter(AnimSpeedSpread);
        // TranslationToSleep refuses this quality, so without the second test such a mushroom
        // would get neither sleep nor the waking setup.
        if (IsShouldSleep() && plantQualityType != PlantQualityType.湮滅植物)
        {
            TranslationToSleep();
        }
        else
        {
            TranslationToAwake();
        }

        PlantManager.Instance.AddPlant(this);
    }

    public virtual void TranslationToDisable() => Switch(PlantState.静默状态);

    public virtual void TranslationToEnable() => Switch(PlantState.启用状态);

    /// <summary>
    /// Stops the animation and, through plantState, EnableUpdate, but leaves collider and shadow as
    /// they were, unlike Switch.
    /// </summary>
    public void TranslationToPause()
    {
        plantState = PlantState.暂停状态;
        anim.Enabled = false;
    }

    /// <summary>
    /// Sleep ends invincibility and any ban on biting, so a kind that is untouchable while awake
    /// can be hurt here.
    /// </summary>
    public virtual void TranslationToSleep()
    {
        if (isSleep || plantQualityType == PlantQualityType.湮滅植物 || plantCellType == PlantCellType.咖啡豆植物)
        {
            return;
        }

        (isSleep, isInvincible, canTemporaryBeEat) = (true, false, true);
        // Reads isSleep, so it must follow the assignment above.
        SetAnimSpeed();
        ShowEyes();
        var snore = GameConf.sleepParticle.Take();
        snore.InitParticleEft(Position);
        snore.Node.SetParent(Node);
        sleepEffect = snore;
    }

    public virtual void TranslationToAwake()
    {
        // Sleep may have set the speed to 0, so it is rolled anew.
        anim.Speed = Rng.Jitter(AnimSpeedSpread);
        isSleep = false;
        ShowEyes();
        RemoveSleepParticle();
    }

    /// <summary>Another plant wakes this one, if it sleeps, with a stretch.</summary>
    public void WakeUp()
    {
        if (isSleep)
        {
            TranslationToAwake();
            AwakeAnim();
        }
    }

    public void AwakeAnim()
    {
        // A stretch cut short could leave the rig misshapen, so the tween is stopped and the scale
        // put back to 1 before the next one.
        anim.Node.KillTweens(TweenChannel.Scale);
        anim.Node.Scaled(1).PunchScale(new(-0.2f, 0.2f), 2, swings: 2);
        AudioManager.Instance.PlayAwakeSfx();
    }

    public void GetLeaderStrengthen()
    {
        if (yellowArrowhead.Value is null)
        {
            var mark = GameConf.strengthenArrowhead.Take();
            mark.InitStrengthenArrowhead(this);
            yellowArrowhead = mark;
        }

        isStrengtherByLeader = true;
    }

    public void RemoveLeaderStrengthen()
    {
        yellowArrowhead.Value?.PushSelfToPool();
        isStrengtherByLeader = false;
    }

    /// <summary>Some plant has joined or left the board.</summary>
    internal virtual void EventWhenPlantListChange() { }

    /// <summary>Some plant has taken a cell, by being planted or moved.</summary>
    internal virtual void EventWhenPlantFillCell() { }

    protected override void OnActivate()
    {
        base.OnActivate();
        (isSleep, canTemporaryBeEat, anim.Speed) = (false, true, 1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Tested after base.OnUpdate, so a plant paused or pooled by then goes no further.
        if (plantState == PlantState.启用状态 && !IsPooled)
        {
            EnableUpdate();
        }
    }

    protected virtual void EnableUpdate()
    {
        if (currentCell is { cellType: CellType.池水 } water && RestsOnCell)
        {
            // Worked out from the cell's height and not from the last Y, so it cannot drift: water
            // at Y 2 gives 1.95 to 2.05. Sleeping plants bob too.
            Node.Y = water.position.Y + MathF.Sin(Time.Now * BobSpeed) * BobRange;
        }

        if (!isSleep)
        {
            EnableAwakeUpdate();
        }
    }

    protected virtual void EnableAwakeUpdate() { }

    protected override void SetAnimSpeed()
    {
        base.SetAnimSpeed();
        // The base sets its speed first and the zero replaces it, so the order matters.
        if (isSleep && !MovesAsleep)
        {
            anim.Speed = 0;
        }
    }

    private void Switch(PlantState state)
    {
        plantState = state;
        anim.Enabled = cd.Enabled = plantShadow.Node.Active = state == PlantState.启用状态;
    }

    private void ShowEyes()
    {
        // Rigs without closed eyes are skipped; a mushroom's rig that has them needs a part named
        // eyes as well.
        if (anim.Node.FindChild("eyes-closed") is { } closed && IsMushroom)
        {
            (closed.Active, Part("eyes").Active) = (isSleep, !isSleep);
        }
    }

    private void RemoveSleepParticle()
    {
        if (sleepEffect.Value is { } snore)
        {
            PoolManager.Instance.PushObj(GameConf.sleepParticle, snore.Node);
        }
    }
}
