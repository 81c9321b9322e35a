namespace Stargarden.Engine;

public class Button : PointerTarget
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.95f;
    private const float DimmedOpacity = 0.45f;
    private const float ResponsePerSecond = 24;

    public event Action? Clicked;

    /// <summary>Off, the button ignores the pointer and looks as usual.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Off, the button ignores the pointer and its face is dimmed.</summary>
    public bool Clickable { get; set; } = true;

    /// <summary>The object that swells under the pointer and sinks under a press, if any.</summary>
    public Node? Face { get; init; }

    protected override void OnClick()
    {
        if (Enabled && Clickable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        if (Face is not null)
        {
            var wanted = !Enabled || !Clickable || !IsHovered ? 1 : IsPressed ? PressScale : HoverScale;
            var scale = float.Lerp(Face.LocalScale.X, wanted, Time.RealDelta * ResponsePerSecond);
            Face.Scaled(Math.Abs(scale - wanted) < 0.001f ? wanted : scale).Opacity = Clickable ? 1 : DimmedOpacity;
        }
    }
}
