/*
 * Runs a zombie from its spawning through its states. InitZombie resets an instance, which may
 * have come back from the pool, places it in a row, starts it walking and hands it to
 * ZombieManager. From then on OnUpdate refreshes currentCell and lets zombieState decide the work:
 * standing still, or ActUpdate, which moves the body, runs the effects and then looks for targets.
 * State changes pass through Enter, which keeps the animator's booleans in step with zombieState;
 * only the pause sets the state directly.
 */
namespace Stargarden.Game;

/// <summary>
/// Only 待机状态, 移动状态 and 啃咬状态 have work in OnUpdate; in the others a zombie does no more there than
/// the base update and the refresh of its cell.
/// </summary>
public enum ZombieState
{
    静默状态,
    待机状态,
    移动状态,
    啃咬状态,
    死亡状态,
    暂停状态,
}

public enum BulletHitSfxType
{
    基础打击音效,
    塑料打击音效,
    铁质打击音效,
}

/// <summary>The base of every zombie kind: its flags, its spawning and its states. Each further concern has a file of its own.</summary>
public abstract partial class Zombie : Entity
{
    public const float backDetectDistance = 0.5f;
    public const float mostLeftCellX = -7.2f;
    public const float mostRightX = 8.3f;

    private const float defaultJumpDetectDis = 1.7f;
    private const float ColliderJitter = 0.2f;

    /// <summary>What the spawner pays for one.</summary>
    public int spawnWeight = 1;
    public int defaultAttackValue = 100;
    public float defaultAttackDuration = 0.5f;

    public bool isFlying, isUnderGround, isUnderWater, isBlur, isJumping, isInSoil, isBeThrowing;

    /// <summary>
    /// The collider's offset as built. InitZombie jitters from this and not from the current
    /// offset, or the shifts would add up each time the instance is reused.
    /// </summary>
    private Vector2 cdOffset;

    /// <summary>The template that made this zombie, and under which it returns to the pool.</summary>
    public ZombieTemplate SourceTemplate { get; internal set; } = null!;

    public Body rb { get; private set; } = null!;

    public Node zombieShadow { get; internal set; } = null!;

    public ZombieState zombieState { get; private set; } = ZombieState.待机状态;

    /// <summary>The cell of its row that is nearest to it.</summary>
    public Cell currentCell { get; protected set; } = null!;

    public float attackDistance { get; protected set; }

    public float jumpDetectDistance { get; private set; }

    public abstract ZombieType zombieType { get; }

    public virtual bool CanAppearOnLand => true;

    public virtual bool CanAppearInWater => false;

    public virtual bool IsGiantZombie => false;

    public virtual bool IsCarZombie => false;

    public virtual bool IsStandZombie => false;

    public virtual bool IsPlantZombie => false;

    public virtual bool IsChargeZombie => false;

    public virtual bool IsHeavyArmorZombie => false;

    public virtual bool IsBasicZombie => false;

    public virtual bool CanBeEat => true;

    public virtual bool CanBeCharm => true;

    public Vector2 DetectPos => Position;

    /// <summary>The height of the ground under the zombie, which its bullets' shadows keep.</summary>
    public float ShadowY => zombieShadow.Y;

    protected virtual float defaultAttackDis => 1.2f;

    public bool CanBeDetect() => !isFlying && !isUnderGround && !isUnderWater;

    /// <summary>
    /// Leaves out the isUnderWater test, so a submerged zombie counts here while CanBeDetect passes
    /// it over.
    /// </summary>
    public bool CanBeDetectUnderWater() => !isFlying && !isUnderGround;

    /// <summary>
    /// Lets a burrowed zombie count, but not one in mid-jump, which the other checks do not ask
    /// about.
    /// </summary>
    public bool CanBeDetectUndetGround() => !isFlying && !isUnderWater && !isJumping;

    public bool CanBeDetectFlying() => !isUnderWater && !isUnderGround;

    /// <summary>About to leap whatever it meets, so that plants which strike at close range let it come.</summary>
    public virtual bool IsZombieReadyToJump() => false;

    public bool IsZombieHeavy() => IsGiantZombie || IsCarZombie || IsHeavyArmorZombie;

    public bool IsInNormalZombieList() => ZombieManager.Instance.IsListedEnemy(this);

    public bool IsInCharmZombieList() => isBeCharm && ZombieManager.Instance.IsListedCharmed(this);

    public bool IsInZombieList() => IsInNormalZombieList() || IsInCharmZombieList();

    /// <summary>
    /// The order matters: later steps read what earlier ones set. An override that changes a figure
    /// after this call must also renew whatever was derived from it, such as attackTimer from
    /// attackTime.
    /// </summary>
    public virtual void InitZombie(int row, Vector2 pos)
    {
        Position = pos;
        maxHP = currentHP = defaultMaxHP;
        (attackValue, attackTime) = (defaultAttackValue, defaultAttackDuration);
        // Gives a reach between 1.1 and 1.2 by default, so that zombies in a crowd do not all halt
        // at the same spot.
        attackDistance = defaultAttackDis - Rng.Range(0, 0.1f);
        jumpDetectDistance = defaultJumpDetectDis - Rng.Range(0, 0.1f);
        cd.Offset = cdOffset.Plus(Rng.Range(-ColliderJitter, ColliderJitter), Rng.Range(-ColliderJitter, ColliderJitter));
        (isDying, isDied, isHaveHand, isHaveHead) = (false, false, true, true);
        // Needs Position, which picks the column, and sets currentCell, from which the sorting
        // order takes its row.
        InitLineNum(row);
        // Reads CurrentOrderNum before InitDataInManager advances it by OrderStep, so this zombie
        // gets the present number and the next one a higher.
        InitSortingOrder(ZombieManager.Instance.CurrentOrderNum);
        anim.SetBool("IsMove1", Rng.CoinFlip());
        InitMoveSpeed();
        InitGear();
        // Has an effect only because isDying and isDied were cleared above; it also loads
        // attackTimer from the attackTime just set.
        TranslationToMoveState();
        InitDataInManager();
        ChangeZombieBodyBaseSpecialLv();
    }

    /// <summary>
    /// Snaps the zombie to the row's height at once, whereas WalkingVelocity closes a gap
    /// gradually.
    /// </summary>
    public void InitLineNum(int row)
    {
        lineNum = row;
        currentCell = CellManager.Instance.GetCellByLineInColumnOf(row, Position);
        Node.Y = currentCell.position.Y;
    }

    /// <summary>Lower rows draw over higher ones, and later zombies of a row over earlier ones.</summary>
    public void InitSortingOrder(int orderNum) => SortSprites(orderNum + 5500 - 1000 * currentCell.Row);

    /// <summary>
    /// Unlike the walking and eating transitions, this one is not refused to a dying zombie.
    /// </summary>
    public virtual void TranslationToIdleState() => Enter(ZombieState.待机状态);

    public virtual void TranslationToMoveState()
    {
        // A dying zombie must not be sent walking again, or the fall would be undone by a late
        // call.
        if (!isDying && !isDied)
        {
            Enter(ZombieState.移动状态);
            (canEatBaseState, attackTimer) = (true, attackTime);
        }
    }

    public virtual void TranslationToEatState()
    {
        if (!isDying && !isDied)
        {
            Enter(ZombieState.啃咬状态);
        }
    }

    public void TranslationToPause()
    {
        // Set without Enter, which would switch the animator back on. The body is made static as
        // well, so nothing pushes it while paused.
        zombieState = ZombieState.暂停状态;
        (anim.Enabled, rb.Velocity, rb.IsStatic) = (false, Vector2.Zero, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rb = Node.Get<Body>();
        cdOffset = cd.Offset;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The base update may have sent the zombie back to the pool, and a pooled one must not
        // move or pick targets.
        if (IsPooled)
        {
            return;
        }

        RefreshCell();
        if (zombieState == ZombieState.待机状态)
        {
            IdleUpdate();
        }
        else if (zombieState is ZombieState.移动状态 or ZombieState.啃咬状态)
        {
            ActUpdate(zombieState);
        }
    }

    protected virtual void IdleUpdate() => rb.Velocity = Vector2.Zero;

    /// <summary>A kind's own work on every walking and biting step.</summary>
    protected virtual void SpecialUpdate() { }

    protected override void SortSprites(int baseOrder)
    {
        base.SortSprites(baseOrder);
        SortMasks();
    }

    private void ActUpdate(ZombieState state)
    {
        // Taken once for the whole step: if SpecialUpdate changes the state, TargetUpdate is still
        // told how the step began.
        var isWalking = state == ZombieState.移动状态;
        // Comes before SelfStrengthenUpdate, so the step that uses up the charge flag's timer
        // still moves at the boosted speed.
        rb.Velocity = isWalking ? WalkingVelocity() : Vector2.Zero;
        PlantEftUpdate();
        SelfStrengthenUpdate();
        DetectQuicklyLostHPUpdate();
        // The updates above can cost the zombie its life, and a dead one must not enter water or
        // run its kind's own work.
        if (isDied || IsPooled)
        {
            return;
        }

        if (isWalking)
        {
            DetectIsInWaterUpdate();
        }

        DetectShieldUpdate();
        SpecialUpdate();
        // Asked again because SpecialUpdate is open to each kind and may itself kill or pool the
        // zombie.
        if (!IsPooled && !isDied)
        {
            TargetUpdate(isWalking);
        }
    }

    private void Enter(ZombieState state)
    {
        // A paused zombie ignores every transition, so a stray call cannot restart its animator.
        // For walking, both booleans go false, which leaves the motion on its gait.
        if (zombieState != ZombieState.暂停状态)
        {
            (zombieState, anim.Enabled) = (state, true);
            anim.SetBool(ZombieMotions.IsIdle, state == ZombieState.待机状态);
            anim.SetBool(ZombieMotions.IsAttacking, state == ZombieState.啃咬状态);
        }
    }

    private void RefreshCell() => currentCell = CellManager.Instance.GetCellByLineAndWorldPos(lineNum, Position)!;

    private void InitDataInManager()
    {
        var manager = ZombieManager.Instance;
        Node.SetParent(manager.Node);
        manager.AddZombie(this);
        manager.CurrentOrderNum += ZombieManager.OrderStep;
    }
}

/// <summary>
/// Receives the events placed in clips. Standing brackets a clip with ShortStay and Move, which
/// toggle isMoving and leave zombieState alone; Dying puts Die on the last moment of the fall, so a
/// die clip without that event would leave the zombie on the field.
/// </summary>
public class ZombieAnimTrigger : Relay<Zombie>
{
    public void Move() => Owner.SetStartMove();

    public void ShortStay() => Owner.SetStopMove();

    public void Die() => Owner.Die();
}
