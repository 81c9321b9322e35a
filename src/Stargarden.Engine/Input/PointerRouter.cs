/*
 * Turns one step of input into hover, press and click calls. Route first refreshes the top widget
 * and the hovered target, then handles the button, so a press goes to what is under the pointer at
 * that moment. The pressed target is remembered until release, and only a release over that same
 * target can click.
 */
namespace Stargarden.Engine;

/// <summary>Finds the widget under the pointer and tells it of hovering, presses and clicks.</summary>
internal sealed class PointerRouter
{
    /// <summary>Widgets can move under a resting pointer, but that need not be noticed on every step.</summary>
    private const int RestingSteps = 6;

    private PointerTarget? hovered;
    private PointerTarget? pressed;
    private Vector2 lastPointer;
    private int stepsAtRest;

    public Roster<Graphic> Graphics { get; } = new();

    public Graphic? Top { get; private set; }

    public void Route(InputState input)
    {
        bool down = input.WentDown(Key.MouseLeft), up = input.WentUp(Key.MouseLeft);
        // A button change forces a fresh search; otherwise a resting pointer is searched again on
        // every sixth step.
        if (down || up || input.Pointer != lastPointer || ++stepsAtRest >= RestingSteps)
        {
            (lastPointer, stepsAtRest) = (input.Pointer, 0);
            Top = TopAt(Input.Pointer);
            Hover(Top?.Node.FindInParents<PointerTarget>());
        }

        if (down)
        {
            pressed = hovered;
            pressed?.SetPressed(true);
            if (Top is null)
            {
                // Overlaps come in order of creation, so the newest collider with a handler gets
                // the press.
                Physics.OverlapCircle(Input.Pointer, 0).LastOrDefault(collider => collider.OnPress is not null)?.OnPress!();
            }
        }
        else if (up && pressed is { } released)
        {
            pressed = null;
            // Must be read before SetPressed(false) below, as it depends on the pressed state.
            var isClick = released == hovered && released.IsPressed;
            released.SetPressed(false);
            if (isClick)
            {
                released.RunClick();
            }
        }
    }

    public Graphic? TopAt(Vector2 point)
    {
        Graphic? top = null;
        for (int i = 0, count = Graphics.Compact(); i < count; i++)
        {
            // Keeps the frontmost match; the roster's order doesn't rank widgets.
            if (Graphics[i] is { IsActive: true, BlocksPointer: true } graphic && graphic.Contains(point) && (top is null || graphic.IsInFrontOf(top)))
            {
                top = graphic;
            }
        }

        return top;
    }

    private void Hover(PointerTarget? target)
    {
        if (target != hovered)
        {
            hovered?.SetHovered(false);
            hovered = target;
        }

        // Repeated even for an unchanged target, so its hovered state is asserted at each refresh.
        hovered?.SetHovered(true);
    }
}
