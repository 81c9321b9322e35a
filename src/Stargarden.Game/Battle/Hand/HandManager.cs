namespace Stargarden.Game;

/// <summary>The player's hand: the plant taken from a card until it is placed or put back, and the marks on the row and column it aims at.</summary>
public sealed partial class HandManager : Manager<HandManager>
{
    private const float Reach = 1.2f;
    private const float MarkerUnits = 100;

    private readonly CarriedPlant carried = new();
    private readonly List<Node> transparentSquareList = [];
    private Handle<Card> card;
    private Cell? markedCell;

    private HandManager(Node node)
    {
        Palm = node.AddChild("palm");
        Palm.Add(new Canvas(SortingLayers.UI, 5));
    }

    /// <summary>Whatever the player holds is a child of this, and so in front of the card bar.</summary>
    public Node Palm { get; }

    public Plant? currentPlantOnHand => carried.Plant;

    /// <summary>The one card that the next planting settles. A dropped card may expire while its plant is held; that plant can still be placed.</summary>
    public Card? CardOnHand => card.Value;

    /// <summary>The pointer is on no card, button or panel, so a press is meant for the board.</summary>
    public static bool IsPointerOnBoard => Input.WidgetUnderPointer is null;

    public static void Build()
    {
        var node = new Node(nameof(HandManager));
        node.Add(new HandManager(node));
    }

    /// <summary>The cell nearest to the pointer, if it is closer than <paramref name="reach"/> and no widget is in the way.</summary>
    public static Cell? CellUnderPointer(float reach) =>
        IsPointerOnBoard && CellManager.Instance.GetCellByMouse() is var cell && cell.position.DistanceTo(Input.Pointer) < reach ? cell : null;

    public void AddPlantToHand(Card source)
    {
        CancellGrowPlant();
        if (PlantManager.GetPlantByType(source.plantType) is not { } template)
        {
            App.Log("没有这个植物捏");
            return;
        }

        carried.PickUp(template);
        card = source;
    }

    /// <summary>Empties the hand at no cost.</summary>
    public void CancellGrowPlant()
    {
        carried.Drop();
        card = null;
    }

    public void UpdateTransparentSquarePos(Cell centre)
    {
        if (centre == markedCell)
        {
            return;
        }

        markedCell = centre;
        foreach (var (cell, marker) in CellManager.Instance.cellList.Zip(transparentSquareList))
        {
            marker.Active = cell.canPlantOnCell && (cell.Column == centre.Column || cell.Row == centre.Row);
        }
    }

    public void HideTransparentSquareList()
    {
        if (markedCell is not null)
        {
            markedCell = null;
            transparentSquareList.ForEach(marker => marker.Active = false);
        }
    }

    protected override void OnFirstFrame()
    {
        var size = new Vector2(CellManager.ColumnPitch, CellManager.Instance.RowPitch) * MarkerUnits - new Vector2(6);
        var glow = new BoxStyle(Theme.Text.Faded(0.2f), Theme.Text.Faded(0.12f), Radius: 14);
        foreach (var cell in CellManager.Instance.cellList)
        {
            var marker = Node.AddChild("marker", cell.position.X, cell.position.Y).Scaled(1 / MarkerUnits);
            marker.Add(new Image(size.X, size.Y) { Box = glow, BlocksPointer = false, Layer = SortingLayers.Backdrop, Order = Scenery.MarkOrder });
            marker.Active = false;
            transparentSquareList.Add(marker);
        }
    }

    protected override void OnUpdate()
    {
        if (currentPlantOnHand is null || UIManager.Instance.isPause)
        {
            return;
        }

        if (!LVManager.Instance.TakesInput || Input.IsHeld(Key.MouseRight))
        {
            CancellGrowPlant();
        }
        else if (carried.Aim(Reach) is { } cell && Input.IsHeld(Key.MouseLeft))
        {
            FinishPlantGrow(cell);
        }
        else if (Input.WentDown(Key.MouseLeft))
        {
            CancellGrowPlant();
        }
    }

    private void FinishPlantGrow(Cell cell)
    {
        var source = CardOnHand;
        card = null;
        carried.Release().InitPlant(cell);
        source?.Settle();
    }
}
