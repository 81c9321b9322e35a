namespace Stargarden.Engine;

/// <summary>Receives the pointer for the blocking graphics on its object and beneath it.</summary>
public abstract class PointerTarget : Component
{
    public event Action? PointerEntered;

    public event Action? PointerExited;

    public bool IsHovered { get; private set; }

    /// <summary>The left button went down on this widget and is still held.</summary>
    public bool IsPressed { get; private set; }

    internal void SetHovered(bool value)
    {
        if (IsHovered != (value && IsActive))
        {
            IsHovered = !IsHovered;
            (IsHovered ? PointerEntered : PointerExited)?.Invoke();
        }
    }

    internal void SetPressed(bool value) => IsPressed = value;

    internal void RunClick() => OnClick();

    /// <summary>The left button went down and came up on this widget.</summary>
    protected virtual void OnClick() { }

    protected override void OnDeactivate() => IsHovered = IsPressed = false;
}
