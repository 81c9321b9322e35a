namespace Stargarden.Harness;

/// <summary>The bot's gestures in a battle: each is the clicks that a player would make.</summary>
internal sealed class Hands(Driver driver)
{
    /// <summary>A dropped card or the card bar may lie over a cell's centre.</summary>
    private static readonly Vector2[] Aims = [new(0, 0), new(0, -0.6f), new(0.6f, 0), new(-0.6f, 0), new(0, 0.6f)];

    public static bool IsReady(ToolUI tool) => tool.Node.Active && !tool.isInCd;

    public static bool CanReach(Card card) =>
        Math.Abs(card.Position.Y - Camera.Node.Position.Y) < Camera.ViewSize.Y / 2 && Graphic.TopAt(card.Position)?.Node.FindInParents<Card>() == card;

    public void Plant(Card card, Cell cell) => Use(card, PointOn(cell));

    public void Dig(Plant plant) => Use(CardUIManager.Instance.shovelUI, plant.ChoosePoint);

    public void Carry(Plant plant, Cell to) => Use(CardUIManager.Instance.gloveUI, plant.ChoosePoint, PointOn(to));

    public void GrindStarlight() => Use(CardUIManager.Instance.prop3UI, PointOn(CellManager.Instance.GetMostLeftCellByLineNum(0)));

    private static Vector2 PointOn(Cell cell) => cell.position + Array.Find(Aims, aim => Graphic.TopAt(cell.position + aim) is null);

    /// <summary>Picks something up, clicks with it, and puts back whatever was refused.</summary>
    private void Use(Component widget, params Vector2[] points)
    {
        driver.Click(widget);
        Array.ForEach(points, driver.Click);
        driver.Press(Key.MouseRight);
    }
}
