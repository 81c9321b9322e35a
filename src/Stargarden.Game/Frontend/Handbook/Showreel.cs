namespace Stargarden.Game;

/// <summary>Has a displayed rig perform each of its gestures in turn, with a rest between them.</summary>
internal sealed class Showreel(Animator animator) : Component
{
    private const float RestSeconds = 1.8f;

    private readonly string[] gestures = [.. animator.Motion.Gestures];
    private readonly Clip opening = animator.Motion.Clips.First().Clip;
    private float rested;
    private int next;

    protected override void OnUpdate()
    {
        if (animator.Playing is not null || (rested += Time.RealDelta) < (opening.Loops ? RestSeconds : opening.Length + RestSeconds / 3))
        {
            return;
        }

        rested = 0;
        if (!opening.Loops)
        {
            // A plant that acts once and is gone would hold its last pose; reactivation starts it afresh.
            animator.Node.Active = false;
            animator.Node.Active = true;
        }
        else if (gestures.Length > 0)
        {
            animator.SetTrigger(gestures[next]);
            next = (next + 1) % gestures.Length;
        }
    }
}
