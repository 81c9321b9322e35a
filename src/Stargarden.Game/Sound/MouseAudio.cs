namespace Stargarden.Game;

/// <summary>Clicks lightly when the pointer enters the widget that it is on.</summary>
public sealed class MouseAudio : Component
{
    protected override bool IsPassive => true;

    protected override void OnCreate()
    {
        var widget = Node.FindInParents<PointerTarget>() ?? throw new InvalidOperationException($"{Node} takes no pointer.");
        widget.PointerEntered += () => AudioManager.InstanceOrNull?.PlayLightClickSfx();
    }
}
