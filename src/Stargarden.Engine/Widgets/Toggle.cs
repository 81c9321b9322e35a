namespace Stargarden.Engine;

/// <summary>A switch whose <paramref name="mark"/> shows while it is on. Setting it from code raises the event too.</summary>
public sealed class Toggle(Node mark) : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            mark.Active = value;
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnCreate()
    {
        mark.Active = IsOn;
        Clicked += () => IsOn = !IsOn;
    }
}
