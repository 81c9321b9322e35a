namespace Stargarden.Game;

internal enum ToolOutcome
{
    Held,
    Used,
    GivenUp,
}

/// <summary>What a tool does while its <see cref="ToolUI"/> has handed it to the player.</summary>
internal abstract class HandTool(string name, string artFile, Key key)
{
    private const float PickReach = 1.1f;
    private const float Highlight = 0.25f;

    private Handle<Plant> target;

    public string Name => name;

    public string ArtFile => artFile;

    public Key Key => key;

    /// <summary>From the pointer to the middle of the picture.</summary>
    public virtual Vector2 CursorOffset => default;

    /// <summary>The wait after the use that has just been made.</summary>
    public virtual float CooldownSeconds => 0;

    /// <summary>The highlighted plant, while it lives.</summary>
    protected Plant? targetPlant
    {
        get => target.Value;
        set
        {
            if (value != target.Value)
            {
                target.Value?.RestoreBrightColor();
                target = value;
            }

            value?.SetupBrightColor(Highlight);
        }
    }

    public virtual void PlayTakeSfx() => AudioManager.Instance.PlayChooseCardBeforeGameSfx();

    /// <summary>One step in the hand.</summary>
    public abstract ToolOutcome Work();

    /// <summary>Leaves nothing of its work on the board.</summary>
    public virtual void Cancel() => targetPlant = null;

    protected static Plant? PlantUnderPointer() =>
        HandManager.IsPointerOnBoard && PlantManager.Instance.GetPlantByChoosePoint(Input.Pointer) is { } plant
            && plant.Position.DistanceTo(Input.Pointer) < PickReach ? plant : null;
}
