namespace Stargarden.Game;

/// <summary>Moves a plant, health, state and all. It carries only a copy: the plant goes on fighting until the move is made.</summary>
internal sealed class Glove() : HandTool("手套", "ui/glove", Key.D2)
{
    private const float Reach = 2;
    private const float ForgetDistance = 2;

    /// <summary>Out of reach of a cell, the last cell's row and column stay lit.</summary>
    private readonly CarriedPlant plantInHand = new(keepsMarks: true);

    public override Vector2 CursorOffset => new(0.25f, -0.3f);

    public override float CooldownSeconds => 10;

    public override ToolOutcome Work()
    {
        if (plantInHand.Plant is null)
        {
            Choose();
        }
        else if (plantInHand.Aim(Reach) is { } cell && Input.WentDown(Key.MouseLeft))
        {
            // A plant that has gone meanwhile is let go of only now, and the glove stays for another.
            if (targetPlant is not { RestsOnCell: true } plant || !plant.CanBeChoose())
            {
                Cancel();
                return ToolOutcome.Held;
            }

            plant.ClearCell();
            plant.FillCell(cell);
            return ToolOutcome.Used;
        }

        return ToolOutcome.Held;
    }

    public override void Cancel()
    {
        base.Cancel();
        plantInHand.Drop();
    }

    /// <summary>A plant in reach is lit and lifted on release; one that the glove has left lights on until it is far behind.</summary>
    private void Choose()
    {
        if (PlantUnderPointer() is not { RestsOnCell: true } pointed)
        {
            if (targetPlant?.Position.DistanceTo(Input.Pointer) > ForgetDistance)
            {
                targetPlant = null;
            }

            return;
        }

        targetPlant = pointed;
        if (Input.WentUp(Key.MouseLeft))
        {
            plantInHand.PickUp(pointed.SourceTemplate);
            AudioManager.Instance.PlayChooseCardBeforeGameSfx();
        }
    }
}
