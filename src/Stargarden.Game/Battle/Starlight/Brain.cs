namespace Stargarden.Game;

/// <summary>The zombies' pickup: eight of them add up to another zombie.</summary>
public sealed class Brain : Pickup
{
    private const int brainPoint = 25;

    protected override Template SourceTemplate => GameConf.brain;

    protected override Vector2 CounterPosition => SunManager.Instance.brainObj.Position;

    public void InitBrain(Vector2 point)
    {
        Begin();
        JumpFrom(point);
    }

    protected override void Pay()
    {
        SunManager.Instance.AddBrain(brainPoint);
        AudioManager.Instance.PlayClickStarLightSfx();
    }
}
