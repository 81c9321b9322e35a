namespace Stargarden.Game;

/// <summary>Has a displayed rig perform each of its gestures in turn, with a rest between them.</summary>
internal sealed class Showreel(Animator animator) : Component
{
    private const float RestSeconds = 1.8f;

    private readonly string[] gestures = [.. animator.Motion.Gestures];
    private float rested;
    private int next;

    protected override bool IsPassive => gestures.Length == 0;

    protected override void OnUpdate()
    {
        if (animator.Playing is null && (rested += Time.RealDelta) >= RestSeconds)
        {
            rested = 0;
            animator.SetTrigger(gestures[next]);
            next = (next + 1) % gestures.Length;
        }
    }
}
