namespace Stargarden.Game;

/// <summary>A plant that picks a zombie, leaps after it and crushes what it lands on. Code moves it along the ground; the arc is the clip's.</summary>
public abstract class LeapingPlant : AttackPlant
{
    /// <summary>The moments of <see cref="Leap"/>. The flight outlasts <see cref="trackTime"/> even at the fastest animation speed.</summary>
    protected const float TakeOffTime = 0.55f;
    protected const float LandingTime = TakeOffTime + 0.97f;
    protected const float LeapSeconds = LandingTime + 0.7f;

    private const float attackDis = 1.5f;
    private const float trackTime = 0.8f;
    private const float LeapHeight = 1.7f;
    private const int FrontOrder = 5999;

    protected Handle<Zombie> targetZombie;

    private Phase phase;
    private float trackTimer;

    protected LeapingPlant() => defaultAttackValue = BlastDamage;

    private enum Phase
    {
        Watching,
        Crouching,
        Tracking,
        Landed,
    }

    public override bool RestsOnCell => phase == Phase.Watching;

    protected Cell CellBeneath => CellManager.Instance.GetCellByWorldPos(Position);

    protected abstract int CrushedRow { get; }

    /// <summary>Where to fly on this step; null to stay.</summary>
    protected abstract Vector2? Goal { get; }

    public override void InitPlant(Cell cell)
    {
        (phase, trackTimer, targetZombie) = (Phase.Watching, 0, null);
        base.InitPlant(cell);
    }

    public override void TranslationToAwake()
    {
        base.TranslationToAwake();
        if (phase != Phase.Watching)
        {
            WakeMidLeap();
        }
    }

    public void TransToTrack() => phase = Phase.Tracking;

    public void SetSrSortFront() => SortSprites(OrderInRow(CellBeneath.Row));

    public void SquishZombie()
    {
        var (landing, row) = (CellBeneath, CrushedRow);
        ClearCell();
        (currentCell, lineNum, phase) = (landing, row, Phase.Landed);
        var crushed = ZombieManager.Instance.GetZombieList(zombie =>
            zombie.currentCell.Row == row && zombie.CanBeDetectUnderWater() && Math.Abs(zombie.Position.X - Position.X) <= attackDis);
        crushed.ForEach(zombie => zombie.TakeMassiveDamage(AttackValue()));
        if (landing.cellType == CellType.池水)
        {
            GameConf.zombieEnterWaterEft.Play(Position).InitSort(OrderInRow(landing.Row));
            AudioManager.Instance.PlayZombieEnterWaterSfx();
            Die();
        }
        else
        {
            Land();
        }
    }

    /// <summary>Crouches, springs up, hangs over the target, drops, and fades where it lies.</summary>
    protected static Clip Leap(string body) => Clip.Once(LeapSeconds)
        .MoveY(Art.Whole, (TakeOffTime, 0), (TakeOffTime + 0.4f, LeapHeight)).Eased(Ease.OutQuad)
        .MoveY(Art.Whole, (LandingTime - 0.2f, 0), (LandingTime, -LeapHeight)).Eased(Ease.InQuad)
        .Stretch(body, (0.25f, 1, 1), (TakeOffTime - 0.04f, 1.18f, 0.76f), (TakeOffTime + 0.1f, 0.85f, 1.2f), (TakeOffTime + 0.5f, 1.06f, 0.96f),
            (LandingTime - 0.02f, 0.88f, 1.16f), (LandingTime + 0.06f, 1.4f, 0.55f), (LandingTime + 0.3f, 1.25f, 0.72f))
        .FadeOut(0.25f);

    /// <summary>Asked on every step while it watches.</summary>
    protected abstract Zombie? FindTarget();

    protected virtual void Land() => Stomp();

    /// <summary>Sleep left it open to bites and blows; a leaper that wakes with its target chosen is safe from both again.</summary>
    protected virtual void WakeMidLeap() => BecomeUntouchable();

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (phase == Phase.Watching && FindTarget() is { } zombie)
        {
            LookAt(zombie);
        }
        else if (phase == Phase.Tracking && Time.Delta > 0 && Goal is { } goal)
        {
            trackTimer += Time.Delta;
            Position = Vector2.Lerp(Position, goal, Math.Min(1, trackTimer / trackTime));
        }
    }

    protected virtual void LookAt(Zombie zombie)
    {
        (targetZombie, phase) = (zombie, Phase.Crouching);
        anim.SetTrigger(zombie.Position.X < Position.X ? "LookLeftTrig" : "LookRightTrig");
        BecomeUntouchable();
        AudioManager.Instance.PlaySquashDoubtSfx();
    }

    private static int OrderInRow(int row) => FrontOrder - row * 1000;
}
