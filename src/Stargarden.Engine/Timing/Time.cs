namespace Stargarden.Engine;

public static class Time
{
    /// <summary>The length of this step in game seconds; 0 while paused.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>This step as a share of a full one, for spins and steering that count frames: 1, less in slow time, 0 while paused.</summary>
    public static float Frames => Delta * World.StepsPerSecond;

    /// <summary>Game seconds since the world began.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>Real seconds passed in this step, whatever the game speed.</summary>
    public static float RealDelta => World.Current.Clock.RealDelta;

    public static float RealNow => (float)World.Current.Clock.RealNow;

    /// <summary>The game speed: whole numbers run that many steps per tick, fractions one short step.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}

internal sealed class Clock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; set; }

    public long StepCount { get; private set; }

    public void BeginStep(bool isFirstOfTick)
    {
        StepCount++;
        Delta = World.StepSeconds * Math.Min(Scale, 1);
        RealDelta = isFirstOfTick ? World.StepSeconds : 0;
        Now += Delta;
    }
}
