/*
 * Splits a stream into low, band and high parts, one sample for each call of Next, carrying two
 * states from call to call, so each stream needs its own instance and its samples in order.
 */
namespace Stargarden.Game;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    /// <summary>The resonance that gives the flattest pass band.</summary>
    public const double Flat = 0.707;

    private readonly double damping;
    private double slope;
    private double scale;
    private double bandState;
    private double lowState;

    public Filter(double hz, double resonance = Flat)
    {
        damping = 1 / resonance;
        Tune(hz);
    }

    /// <summary>
    /// Leaves the states alone, so a sweep carries on without a restart. At a quarter of the sample
    /// rate the slope is 1 and, with Flat, the scale is about 0.29.
    /// </summary>
    public void Tune(double hz)
    {
        slope = Math.Tan(Math.PI * hz / Signal.Rate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(double input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // Multiplying by the damping gives the band a gain of 1 at the tuned frequency, whatever
        // the resonance.
        return ((float)low, (float)(band * damping), (float)(input - damping * band - low));
    }
}
