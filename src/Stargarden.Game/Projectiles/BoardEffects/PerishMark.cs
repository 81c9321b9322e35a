namespace Stargarden.Game;

/// <summary>A seal that locks its cell and raises perish zombies from it, until its time is up or a blast covers it.</summary>
public sealed class PerishMark : BaseEffect
{
    private const float createPerishZombieTime = 15;
    private const float RiseSeconds = 2.51f;

    public static readonly EffectTemplate<PerishMark> Template = new("perish-mark", _ => Clip.Loop(2.4f)
        .Pulse("glow", 0.12f).Shimmer("sign", 0.55f, cycles: 2).Pulse("ring", 0.03f, phase: 0.25f)
        .Bob("mote-1", 0.1f).Bob("mote-2", 0.12f, phase: 0.35f).Bob("mote-3", 0.1f, phase: 0.7f));

    public Cell bornCell { get; private set; } = null!;

    protected override bool IsPassive => true;

    public void InitPerishMark(Cell cell, float exitTime)
    {
        InitEft(cell.position);
        InitSort(Hole.GroundOrder + Rigs.TopOrder);
        (bornCell, cell.isLockByPerish) = (cell, true);
        SpecialEffectManager.Instance.perishMarkList.Add(this);
        Node.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        StartRoutine(RaiseZombies());
        After(exitTime, RemovePerishMark);
    }

    /// <summary>A zombie that is still rising never arrives. The cell stays locked if a second mark lies on it.</summary>
    public void RemovePerishMark()
    {
        var marks = SpecialEffectManager.Instance.perishMarkList;
        marks.Remove(this);
        bornCell.isLockByPerish = marks.Exists(other => other.bornCell == bornCell);
        GameConf.purpleAirMassEft.Play(Position);
        SelfEftDestroy();
    }

    private IEnumerator<float> RaiseZombies()
    {
        yield return createPerishZombieTime;
        while (!LVManager.Instance.isGameEnd)
        {
            GameConf.perishZombieAppearEft.Play(Position.Plus(0, Zombie.StandingBodyY)).InitPerishZombieAppear(bornCell);
            After(RiseSeconds, () => ZombieManager.CreateZombie(PerishZombie.Template, bornCell.Row, Position));
            yield return createPerishZombieTime + Rng.Range(-2, 2);
        }
    }
}

public sealed partial class SpecialEffectManager
{
    public List<PerishMark> perishMarkList { get; } = [];
}
