namespace Stargarden.Game;

/// <summary>A plant under the pointer and its pale preview on the cell that it would take. The hand and the glove each have one.</summary>
/// <param name="keepsMarks">Whether the marks on the row and column stay when the preview goes.</param>
internal sealed class CarriedPlant(bool keepsMarks = false)
{
    public const float PreviewOpacity = 0.6f;

    private Plant? plantInCell;

    public Plant? Plant { get; private set; }

    public void PickUp(PlantTemplate template)
    {
        Plant = TakeStill(template, HandManager.Instance.Palm);
        Plant.Position = Input.Pointer;
    }

    /// <summary>Follows the pointer, and returns the cell that the plant may take there, if any.</summary>
    public Cell? Aim(float reach)
    {
        if (Plant is not { } plant)
        {
            return null;
        }

        // The rules are asked even out of reach, so that a press near a cell still shows why it refuses.
        plant.Position = Input.Pointer;
        var isAllowed = HandManager.IsPointerOnBoard && HandManager.Instance.CanGrowPlantInCell(plant, CellManager.Instance.GetCellByMouse());
        if (!isAllowed || HandManager.CellUnderPointer(reach) is not { } cell)
        {
            RemovePreview(hidesMarks: !keepsMarks);
            return null;
        }

        plantInCell ??= TakeStill(plant.SourceTemplate, PlantManager.Instance.Node);
        plantInCell.Position = PlantManager.StandingPoint(plant, cell);
        plantInCell.SetSrArrayOpacity(PreviewOpacity);
        plantInCell.SetTransparentSrArraySort(cell);
        HandManager.Instance.UpdateTransparentSquarePos(cell);
        return cell;
    }

    /// <summary>Hands the plant over to whoever plants it.</summary>
    public Plant Release()
    {
        var plant = Plant ?? throw new InvalidOperationException("No plant is being carried.");
        Plant = null;
        RemovePreview();
        return plant;
    }

    public void Drop()
    {
        if (Plant is not null)
        {
            Release().PushSelfToPool();
        }
    }

    private static Plant TakeStill(PlantTemplate template, Node parent)
    {
        var plant = template.Take();
        plant.TranslationToDisable();
        plant.Node.SetParent(parent);
        return plant;
    }

    private void RemovePreview(bool hidesMarks = true)
    {
        plantInCell?.PushSelfToPool();
        plantInCell = null;
        if (hidesMarks)
        {
            HandManager.Instance.HideTransparentSquareList();
        }
    }
}
