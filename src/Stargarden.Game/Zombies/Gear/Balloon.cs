namespace Stargarden.Game;

/// <summary>What a flying zombie hangs from. While it is listed, the plants that shoot upward aim at it.</summary>
public sealed class Balloon : ZombieTool
{
    /// <summary>Raised when it bursts.</summary>
    public event Action? Punctured;

    public Zombie baZombie => field ??= Node.GetInParents<Zombie>();

    public int lineNum => baZombie.lineNum;

    public override void PutOn()
    {
        base.PutOn();
        RemoveFromBalloonList();
        ToolManager.Instance.balloonList.Add(this);
    }

    public void BePunctured()
    {
        if (IsActive)
        {
            GameConf.balloonFragment.Play(Position);
            AudioManager.Instance.PlayPuncturnTireSfx();
            TakeOff();
            Punctured?.Invoke();
        }
    }

    public void RemoveFromBalloonList() => ToolManager.InstanceOrNull?.balloonList.Remove(this);

    protected override void OnCreate() => Node.At(0, 1.6f).Add(Collider.Box(0.8f, 1.8f, HitLayers.Balloon));

    protected override void OnDeactivate() => RemoveFromBalloonList();
}
