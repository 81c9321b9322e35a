namespace Stargarden.Game;

/// <summary>Digs up the plant under the pointer.</summary>
internal sealed class Shovel() : HandTool("铲子", "ui/shovel", Key.D1)
{
    /// <summary>The blade's tip is at the pointer.</summary>
    public override Vector2 CursorOffset => new(0.4f, 0.4f);

    public override void PlayTakeSfx() => AudioManager.Instance.PlayShovelSfx();

    public override ToolOutcome Work()
    {
        // With no plant in reach the last one stays lit, though a press digs nothing.
        if (PlantUnderPointer() is not { } plant)
        {
            return ToolOutcome.Held;
        }

        targetPlant = plant;
        if (!Input.WentDown(Key.MouseLeft))
        {
            return ToolOutcome.Held;
        }

        plant.RemoveByShovel();
        AudioManager.Instance.PlayGrowPlantSfx();
        return ToolOutcome.Used;
    }
}
