/*
 * Moves a nut across the board and settles what it runs into. Each update rolls first and strikes
 * second, so the strike test uses the row the nut has just entered. The two steps share slant, the
 * vertical direction, and canStrike, which a glancing strike closes and a change of row opens
 * again. Subclasses alter the outcome through the strike hooks, and an override that wants the nut
 * to bounce has to call ChangeMoveDuration itself.
 */
namespace Stargarden.Game;

/// <summary>A nut that rolls down its row until it strikes something, and from then on zig-zags, striking once in each row that it enters.</summary>
public abstract class NutBowling : AttackPlant
{
    private const float moveSpeed = 4;
    private const float strikeDis = 0.3f;
    private const int GearDamage = 400;
    private const float TurnDegreesPerSecond = 420;

    /// <summary>1 while it rolls up the board, -1 down, and 0 until its first strike.</summary>
    private int slant;
    /// <summary>
    /// False from a glancing strike until the nut reaches another row; without it the same target
    /// would be struck again on the next update.
    /// </summary>
    private bool canStrike;

    public override bool IsBowling => true;

    public override bool CanDefaultBeEat => false;

    /// <summary>One turn of the part named ball; whatever is worn outside it stays upright.</summary>
    protected static Clip Roll => Clip.Loop(360 / TurnDegreesPerSecond).Spin("ball", -360).Bob("body", 0.025f, cycles: 2);

    private bool IsInTopRow => Cell.Row == CellManager.Instance.line - 1;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (slant, canStrike) = (0, true);
        SetSrArraySort();
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        RollUpdate();
        StrikeUpdate();
        if (Position.X > BulletManager.maxRightDis)
        {
            Die();
        }

        // The strike or the right edge may have ended in Die during this same update, so the
        // pooled state is checked before the rolling sound is played.
        if (!IsPooled)
        {
            AudioManager.Instance.PlayNutBowlingRollSfx();
        }
    }

    protected virtual void EventWhenStrikeZombie(Zombie zombie)
    {
        // A shield takes the blow only when the nut is to the left of the zombie. From level or
        // from behind, the blow goes to the zombie itself.
        if (zombie.isHaveShieldArmor && Position.X < zombie.Position.X)
        {
            zombie.shieldArmor!.TakeDamage(GearDamage);
        }
        else
        {
            zombie.TakeDamageByBowling();
            EventWhenHurtZombie();
        }

        ChangeMoveDuration();
    }

    protected virtual void EventWhenStrikeObstacle(ZombieObstacle obstacle)
    {
        obstacle.TakeDamage(GearDamage);
        ChangeMoveDuration();
    }

    /// <summary>A strike has got past any shield.</summary>
    protected virtual void EventWhenHurtZombie() { }

    protected virtual void EventWhenFirstStrike() { }

    /// <summary>Glances off what it has struck.</summary>
    protected void ChangeMoveDuration()
    {
        canStrike = false;
        if (slant == 0)
        {
            // This has to run while slant is 0, since that value is what marks the first strike.
            EventWhenFirstStrike();
            // The edge rows leave one way to go. On five rows, row 4 gives -1 and row 0 gives 1,
            // while rows 1 to 3 toss a coin.
            slant = IsInTopRow ? -1 : Cell.Row == 0 || Rng.CoinFlip() ? 1 : -1;
        }
        else
        {
            slant = -slant;
        }

        anim.Node.Scaled(1).PunchScale(new(-0.25f, 0.2f), 0.3f);
        AudioManager.Instance.PlayNutBowlingStrikeSfx();
    }

    private void RollUpdate()
    {
        // Both axes use the full speed, so a slanted nut travels at 45 degrees: in 0.1 seconds it
        // goes 0.4 right and 0.4 up or down.
        Position += new Vector2(1, slant) * (moveSpeed * Time.Delta);
        currentCell = CellManager.Instance.GetCellByWorldPos(Position);
        // An edge row turns the nut back only once it has reached the height of the cell, so it
        // rolls fully into that row first. A slant of 0 is left out, or a nut that has struck
        // nothing would start to climb from row 0.
        if (slant != 0 && Cell.Row == 0 && Position.Y <= Cell.position.Y)
        {
            slant = 1;
        }
        else if (slant != 0 && IsInTopRow && Position.Y >= Cell.position.Y)
        {
            slant = -1;
        }

        // lineNum still holds the row of the previous update here, which is how a crossing is
        // noticed.
        if (Cell.Row != lineNum)
        {
            (lineNum, canStrike) = (Cell.Row, true);
            SetSrArraySort();
        }
    }

    private void StrikeUpdate()
    {
        if (!canStrike)
        {
            return;
        }

        // A zombie in reach goes before an obstacle, and one update settles at most one strike.
        if (ZombieManager.Instance.GetNormalZombieNearestByLineAndAttackRange(lineNum, Position, strikeDis, strikeDis) is { } zombie)
        {
            EventWhenStrikeZombie(zombie);
        }
        else if (ToolManager.Instance.GetZombieObstacleByCharmZombie(lineNum, Position, strikeDis) is { } obstacle)
        {
            EventWhenStrikeObstacle(obstacle);
        }
    }
}
