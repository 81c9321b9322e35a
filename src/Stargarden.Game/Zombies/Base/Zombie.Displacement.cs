/*
 * Moves a zombie by other means than its walk: hops, pushes, line switches, rising and sinking.
 * The first three move the root and share undoMove: BeginMove cancels the running move and stores
 * how to give its flags back, and EndMove runs that action once. Rising and sinking move only the
 * animated child, behind a mask that hides what is below the surface. A new kind of root move
 * should go through BeginMove and finish with EndMove, or its flags stay set.
 */
namespace Stargarden.Game;

// Hops, pushes and line switches are tweens of the root. Starting one cuts the others short, which gives their flags back at once.
public abstract partial class Zombie
{
    private const float SwitchSeconds = 1.5f;
    private const float HopHeight = 1;
    private const float SinkSurfaceY = -0.45f;
    private const float SinkDepth = 2.2f;

    private Action? undoMove;
    private Handle<ZombieMask> risingMask;

    public bool isSwitchingLine { get; private set; }

    public void JumpDistance(float xDistance, float jumpDuration)
    {
        if (IsPooled || IsOutOfReach || isDying || isInSoil || isInWater || IsZombieHeavy() || IsStopAction)
        {
            return;
        }

        // The landing height comes from the cell under the landing point, so the hop still ends on
        // the ground where the row's height changes.
        var landing = Position.Plus(xDistance, 0);
        var landingY = CellManager.Instance.GetCellByLineInColumnOf(lineNum, landing).position.Y;
        // The flags are set after BeginMove, since it runs the previous move's undo, which could
        // otherwise clear them.
        BeginMove(undo: () => (isJumping, canEatBaseJump) = (false, true));
        (isJumping, canEatBaseJump) = (true, false);
        // The body follows a parabola while the root travels: at t = 0.25 it is 0.75 above BodyY,
        // at 0.5 the full 1, and at 1 back to 0.
        Tween.Run(anim.Node, jumpDuration, t => anim.Node.At(0, BodyY + HopHeight * 4 * t * (1 - t)), TweenChannel.Position);
        Node.MoveTo(landing with { Y = landingY }, jumpDuration).OnComplete(EndMove);
    }

    /// <summary>
    /// targetPosX is the x to arrive at, not an offset from the present position.
    /// </summary>
    public void HorizontalMoveDistance(float targetPosX, float moveDuration)
    {
        if (IsPooled || IsOutOfReach || isDying || isInSoil || IsCarZombie || IsGiantZombie)
        {
            return;
        }

        BeginMove(undo: () => canEatBaseHorizonMove = true);
        canEatBaseHorizonMove = false;
        Node.MoveXTo(targetPosX, moveDuration).OnComplete(EndMove);
    }

    public void SwitchLine(bool isUp)
    {
        if (IsPooled || currentCell.AroundCell(0, isUp ? 1 : -1) is not { } target)
        {
            return;
        }

        BeginMove(undo: () => isSwitchingLine = false);
        isSwitchingLine = true;
        Node.MoveYTo(target.position.Y, SwitchSeconds).OnComplete(() =>
        {
            EndMove();
            // The row number changes only on arrival, so for the 1.5 seconds of the switch lineNum
            // still names the old row.
            lineNum = target.Row;
            RefreshCell();
            InitSortingOrder(ZombieManager.Instance.CurrentOrderNum);
        });
    }

    /// <summary>Rises out of the ground or the water. <paramref name="surfaceY"/> is the height, from the zombie's position, below which it is hidden.</summary>
    public void MoveFromDownToUp(float depth, float moveDuration, float surfaceY)
    {
        MaskBelow(surfaceY).DoDestroy(moveDuration);
        anim.Node.At(0, BodyY - depth).MoveLocalYTo(BodyY, moveDuration);
    }

    /// <summary>Pulled under, for good: only the end of its life brings the body back up.</summary>
    public void SinkOutOfSight(float seconds)
    {
        // No timed removal here, unlike a rise: the mask stays until EndRise, which ResetState
        // calls.
        MaskBelow(SinkSurfaceY);
        anim.Node.MoveLocalYTo(BodyY - SinkDepth, seconds).Eased(Ease.InQuad);
    }

    protected void CancelMoves()
    {
        Node.KillTweens();
        EndMove();
    }

    protected void BeginMove(Action undo)
    {
        CancelMoves();
        undoMove = undo;
    }

    protected void EndMove()
    {
        // With no move pending this does nothing, so CancelMoves may be called at any time.
        undoMove?.Invoke();
        undoMove = null;
    }

    protected ZombieMask MaskBelow(float surfaceY)
    {
        // Only one mask is tracked, so the old one goes before risingMask is overwritten.
        EndRise();
        var mask = GameConf.zombieMask.Take();
        mask.InitMask(Position.Plus(0, surfaceY), GetMaxSrSortingOrder(), GetMinSrSortingOrder());
        mask.Node.SetParent(Node);
        risingMask = mask;
        return mask;
    }

    protected void EndRise() => risingMask.Value?.SelfDestroy();
}
