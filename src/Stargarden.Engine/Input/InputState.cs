namespace Stargarden.Engine;

/// <summary>The pointer's buttons and the keys that the game knows.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    Escape,
    Space,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    Y,
}

/// <summary>Queues what the player does and deals it out so that no step sees a key both go down and come up.</summary>
public sealed class InputState
{
    private readonly Queue<(Key? Key, bool IsDown, Vector2 Pointer)> queue = new();
    private string pendingText = "";
    private int held;
    private int changed;

    /// <summary>In canvas units from the centre of the screen.</summary>
    internal Vector2 Pointer { get; private set; } = Canvas.Size;

    internal string TypedText { get; private set; } = "";

    public void MovePointer(Vector2 canvasPoint) => queue.Enqueue((null, false, canvasPoint));

    public void Press(Key key) => queue.Enqueue((key, true, default));

    public void Release(Key key) => queue.Enqueue((key, false, default));

    /// <summary>Text from the keyboard or an input method; a backspace is <c>\b</c>.</summary>
    public void Type(string text) => pendingText += text;

    internal bool IsHeld(Key key) => (held & Bit(key)) != 0;

    internal bool WentDown(Key key) => (held & changed & Bit(key)) != 0;

    internal bool WentUp(Key key) => (~held & changed & Bit(key)) != 0;

    internal void BeginStep()
    {
        (TypedText, pendingText, changed) = (pendingText, "", 0);

        // One change of a key ends the step's share, so that it is seen where the pointer was at that moment.
        while (changed == 0 && queue.TryDequeue(out var next))
        {
            if (next.Key is not { } key)
            {
                Pointer = next.Pointer;
            }
            else if (next.IsDown != IsHeld(key))
            {
                changed = Bit(key);
                held ^= changed;
            }
        }
    }

    private static int Bit(Key key) => 1 << (int)key;
}
