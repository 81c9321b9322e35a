namespace Stargarden.Game;

/// <summary>A thrown ball that rebounds off what it strikes, wears visibly, and bursts when its rebounds are spent.</summary>
public abstract class ZombieBall : ZombieBullet
{
    private static readonly string[] Looks = ["full", "half", "worn"];

    /// <summary>The rebounds left.</summary>
    public int catapultNum { get; private set; }

    /// <summary>0 while whole, 1 when scuffed, 2 when about to burst.</summary>
    protected abstract int Wear { get; }

    protected void GrantRebounds(int count)
    {
        catapultNum = count;
        ShowWear();
    }

    protected abstract void Rebound(Component struck);

    protected override void AfterHit(Component target)
    {
        if (catapultNum <= 0)
        {
            Burst();
            return;
        }

        Rebound(target);
        catapultNum--;
        ShowWear();
        Look.KillTweens();
        Look.Scaled(1).PunchScale(new(-0.35f, 0.35f), 0.25f);
    }

    protected override void ResetState() => Look.Scaled(1);

    private void ShowWear()
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            sr[Looks[i]].Active = i == Wear;
        }
    }
}
