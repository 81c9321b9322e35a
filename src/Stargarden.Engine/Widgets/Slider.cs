/*
 * Maps the pointer to a value while pressed; the setter clamps that value and, only on a change,
 * moves the bar and knob and then raises the event.
 */
namespace Stargarden.Engine;

/// <summary>A value dragged along <paramref name="bar"/>, which fills up to <paramref name="knob"/>. Setting it from code raises the event too.</summary>
public sealed class Slider(Image bar, Node knob, float min, float max) : PointerTarget
{
    public event Action<float>? Changed;

    public float Min { get; } = min;

    public float Max => max;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            var next = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, max);
            if (field != next)
            {
                field = next;
                Show();
                Changed?.Invoke(next);
            }
        }
    } = min;

    /// <summary>
    /// The initial value goes straight into the backing field without running the setter, so it has
    /// to be drawn here.
    /// </summary>
    protected override void OnCreate() => Show();

    protected override void OnUpdate()
    {
        if (IsPressed)
        {
            // The bar is centred on its node, so local x 0 gives 0.5, halfway between the ends.
            Value = float.Lerp(Min, max, bar.Node.ToLocal(Input.Pointer).X / bar.Size.X + 0.5f);
        }
    }

    private void Show()
    {
        bar.Fill = (Value - Min) / (max - Min);
        knob.At(bar.Node.LocalPosition.X + (bar.Fill - 0.5f) * bar.Size.X, knob.LocalPosition.Y);
    }
}
