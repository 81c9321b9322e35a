namespace Stargarden.Game;

/// <summary>Moves a plant, health, state and all. It carries only a copy: the plant goes on fighting until the move is made.</summary>
internal sealed class Glove() : HandTool("手套", "ui/glove", Key.D2)
{
    private const float Reach = 2;

    private readonly CarriedPlant plantInHand = new();

    public override Vector2 CursorOffset => new(0.25f, -0.3f);

    public override float CooldownSeconds => 10;

    public override ToolOutcome Work()
    {
        if (plantInHand.Plant is null)
        {
            Choose();
        }
        else if (targetPlant is not { RestsOnCell: true } plant || !plant.CanBeChoose())
        {
            Cancel();
        }
        else if (plantInHand.Aim(Reach) is { } cell && Input.WentDown(Key.MouseLeft))
        {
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

    private void Choose()
    {
        targetPlant = PlantUnderPointer() is { RestsOnCell: true } pointed ? pointed : null;
        if (targetPlant is { } plant && Input.WentUp(Key.MouseLeft))
        {
            plantInHand.PickUp(plant.SourceTemplate);
            AudioManager.Instance.PlayChooseCardBeforeGameSfx();
        }
    }
}
