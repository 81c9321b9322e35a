/*
 * Samples clip tracks and gathers them into the pose of each part. Reading Joint.Pose makes the
 * animator refresh a stale pose: it rests all its joints, then its playheads add their weighted
 * track values through Joint.Add. Contributions therefore build on the resting values and must not
 * be added twice without a Rest between.
 */
namespace Stargarden.Engine;

internal enum PoseValue
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Opacity,
}

/// <summary>One value of one part over time: between keys, or a sine wave when there are none.</summary>
internal sealed record Track(string Part, PoseValue Value)
{
    public (float Time, float Value)[] Keys { get; init; } = [];

    public Ease Ease { get; init; } = Ease.InOutQuad;

    public (float Middle, float Amplitude, float Frequency, float Phase) Wave { get; init; }

    public float At(float time)
    {
        if (Keys.Length == 0)
        {
            return Wave.Middle + Wave.Amplitude * MathF.Sin(MathF.Tau * (time * Wave.Frequency + Wave.Phase));
        }

        // Ends at the first key later than time. Of keys sharing a time the last one counts, which
        // gives a jump, and the two times divided by below always differ.
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>
    /// Doubling the length halves the frequency, so a wave keeps its number of cycles.
    /// </summary>
    public Track Stretched(float factor) =>
        this with { Keys = [.. Keys.Select(key => (key.Time * factor, key.Value))], Wave = Wave with { Frequency = Wave.Frequency / factor } };
}

internal struct Pose
{
    public Vector2 Offset;
    public Vector2 Scale;
    public float Rotation;
    public float Opacity;
}

/// <summary>A part that clips move. Its pose is worked out only when somebody looks, so an unseen battle pays for events alone.</summary>
internal sealed class Joint(Animator animator, Node node)
{
    private Pose pose;

    public ref readonly Pose Pose
    {
        get
        {
            animator.RefreshPose();
            return ref pose;
        }
    }

    public void Rest() => pose = new() { Scale = Vector2.One, Opacity = node.Opacity };

    public void Add(PoseValue target, float value, float weight)
    {
        // Scales multiply, so a weight fades them towards 1, not 0: a value of 1.5 at weight 0.25
        // gives 1.125.
        var factor = float.Lerp(1, value, weight);
        switch (target)
        {
            case PoseValue.X: pose.Offset.X += value * weight; break;
            case PoseValue.Y: pose.Offset.Y += value * weight; break;
            case PoseValue.Rotation: pose.Rotation += value * weight; break;
            case PoseValue.Scale: pose.Scale *= factor; break;
            case PoseValue.ScaleX: pose.Scale.X *= factor; break;
            case PoseValue.ScaleY: pose.Scale.Y *= factor; break;
            // Adds the distance from the node's own opacity, so a single track at full weight
            // replaces it: from 0, a value of 1 at weight 0.25 gives 0.25.
            case PoseValue.Opacity: pose.Opacity += (value - node.Opacity) * weight; break;
        }
    }
}
