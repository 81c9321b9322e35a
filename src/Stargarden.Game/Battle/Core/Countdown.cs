namespace Stargarden.Game;

/// <summary>A timer that runs out again and again. It only counts while it is asked, so keep it in a plain field.</summary>
/// <param name="jitter">Each later period is longer or shorter by up to this share.</param>
public struct Countdown(float period, float jitter = 0)
{
    private readonly float period = period;

    /// <summary>The seconds until it next runs out.</summary>
    public float Left { get; set; } = period;

    /// <summary>Counts this step down; true, and wound up again, when the time is up.</summary>
    public bool Tick()
    {
        if ((Left -= Time.Delta) > 0)
        {
            return false;
        }

        Restart();
        return true;
    }

    public void Restart() => Left = jitter == 0 ? period : period * Rng.Jitter(jitter);
}
