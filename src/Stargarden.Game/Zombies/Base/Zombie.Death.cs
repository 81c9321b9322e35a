/*
 * Ends a zombie's time on the board and clears its state for another life. An ordinary death has
 * two steps: TranslationToDieState starts the clip and strips the gear, then Die runs
 * TheLanguageOfDeath and pools the zombie. Carts, perishing and leaving the map go to
 * PushSelfToPool without that last act. OnContact handles arrival at the house, where a cart in
 * the row kills the zombie and otherwise the level is lost. ResetState ends running moves and
 * effects and puts the flags back.
 */
namespace Stargarden.Game;

public abstract partial class Zombie
{
    private const float WalkToDoorSeconds = 2;
    private const float GoIndoorsSeconds = 0.5f;

    /// <summary>The die clip has begun.</summary>
    public bool isDied { get; protected set; }

    protected override Template PoolTemplate => SourceTemplate;

    protected virtual EffectTemplate<BaseEffect> AshBody => GameConf.explosionBody;

    public virtual void TranslationToDieState()
    {
        // Lethal damage may arrive again while the clip plays; stopping here keeps the clip from
        // being started a second time.
        if (isDied || IsPooled)
        {
            return;
        }

        (zombieState, isDied, anim.Enabled, rb.Velocity) = (ZombieState.死亡状态, true, true, Vector2.Zero);
        anim.SetTrigger(ZombieMotions.DieTrig);
        ZombieManager.Instance.RemoveZombie(this);
        RemoveFaceButter();
        DropHelmet();
        DropShield();
    }

    public virtual void Die()
    {
        if (!IsPooled)
        {
            // Comes before pooling because a last act such as SplitInto still reads this zombie's
            // cell, position and side, and ResetState clears isBeCharm.
            TheLanguageOfDeath();
            PushSelfToPool();
        }
    }

    public void DieWithoutDeathLanguage() => PushSelfToPool();

    public virtual void DieByCart()
    {
        // The parts must come off while the rig is still in place. LosePart skips a part that is
        // already gone, so a zombie without its forearm drops only the head.
        CreateFallHand();
        CreateFallHead();
        CreateExplosionAirMass(anim.Position);
        PushSelfToPool();
    }

    public virtual void DieByPerish()
    {
        if (!IsPooled)
        {
            PushSelfToPool();
            FireCombustion.PlayPerish(Position);
        }
    }

    public static void CreateExplosionAirMass(Vector2 position) => Puff(GameConf.zombieAirMassEffect, position);

    public void CreateRedAirMass() => Puff(GameConf.redAirMassEft, Position);

    public void CreateBlueAirMass() => Puff(GameConf.blueAirMassEft, Position);

    public void CreatePurpleAirMass() => Puff(GameConf.purpleAirMassEft, Position);

    /// <summary>The kind's last act. Blasts, carts and swallowing plants leave it no time for one.</summary>
    protected virtual void TheLanguageOfDeath() { }

    /// <summary>Leaves the board past its right edge; true when it has.</summary>
    protected bool DieWhenOutMap()
    {
        if (Position.X > mostRightX)
        {
            PushSelfToPool();
        }

        // Also true for a zombie that was pooled before the call, so a caller can stop in both
        // cases.
        return IsPooled;
    }

    protected virtual void CreateExplosionBodyAnim()
    {
        if (currentCell.cellType != CellType.池水)
        {
            var ashes = AshBody.Play(anim.Position);
            ashes.InitSort(GetMinSrSortingOrder());
            ashes.Node.Scaled(isSmall ? 0.5f : 1).Mirrored = Heading > 0;
        }
    }

    protected override void OnContact(Collider other)
    {
        // Dying, dead and charmed zombies cannot lose the level, and once the game has ended
        // further arrivals are ignored.
        if (other.Node.Tag != "House" || isDying || isDied || isBeCharm || LVManager.Instance.isGameEnd)
        {
            return;
        }

        if (ToolManager.Instance.cartList[currentCell.Row] is { } cart)
        {
            DieByCart();
            cart.StartCart();
            return;
        }

        var level = LVManager.Instance;
        ZombieManager.Instance.zombieInHouse = this;
        level.GameEndFail();
        // Must precede the walk: a hop, push or line switch still running would move the same
        // root.
        CancelMoves();
        Node.MoveTo(level.entranceOfHouse.Position.Plus(-1.2f, 0), WalkToDoorSeconds).OnComplete(GoIndoors);

        // The level keeps the appointment, since the zombie may die on its way.
        level.After(WalkToDoorSeconds, level.GameEndFailPlayAnim);
    }

    protected override void Unregister() => ZombieManager.Instance.RemoveZombie(this);

    protected override void ResetState()
    {
        // Cleared ahead of the base call, because TranslationToNormalState puts the charm tint on
        // for as long as this is true.
        isBeCharm = false;
        base.ResetState();
        // The pending undo action restores canEatBaseHorizonMove and isSwitchingLine, which the
        // assignments below do not cover.
        CancelMoves();
        EndRise();
        RemoveFeather();
        kelpTangle.Value?.SelfEftDestroy();
        RemoveFaceButter();
        FaceFront();
        (isFlying, isUnderGround, isUnderWater, isBlur, isJumping, isInSoil, isInWater, isBeThrowing) = (false, false, false, false, false, false, false, false);
        (isReadyToEat, canEatBaseState, canEatBaseJump, canBecomeCharge, canBecomeHeavyArmor, isGoingToBecomeCharge) = (true, true, true, true, true, false);
        (zombieState, rb.IsStatic, rb.Velocity, getSpeedImproveByChargeFlagTimer) = (ZombieState.待机状态, false, Vector2.Zero, 0);
        // A hop or SinkOutOfSight may have left the body off its standing height.
        anim.Node.At(0, BodyY);
        Node.Opacity = 1;
        zombieShadow.Active = !isTransparent;
    }

    private static void Puff(Template<ParticleEft> puff, Vector2 position)
    {
        puff.Play(position);
        AudioManager.Instance.PlayAirMassBoomSfx();
    }

    /// <summary>
    /// Left to itself it would walk on past the door. Out of sight it stays on the zombie list, so that the lost level's
    /// counters, hidden at its end, do not come back by themselves.
    /// </summary>
    private void GoIndoors()
    {
        TranslationToPause();
        Node.FadeTo(0, GoIndoorsSeconds);
    }
}
