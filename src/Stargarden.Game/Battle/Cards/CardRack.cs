namespace Stargarden.Game;

/// <summary>A strip of card slots in the top left corner, which waits above the screen until it is shown.</summary>
/// <param name="lead">The room left of the first slot.</param>
public abstract class CardRack(int cardsTroughNum, float lead) : Component
{
    public const float Left = -950;
    public const float Y = 470;
    public const float Height = 134;

    protected const float Pitch = 90;

    private const float Margin = 8;
    private const float HiddenY = 640;
    private const float SlideSeconds = 0.5f;

    public int cardsTroughNum { get; } = cardsTroughNum;

    /// <summary>The object's origin is the middle of the strip's left edge.</summary>
    public float Width => lead + Pitch * cardsTroughNum + Margin * 2;

    public void ShowCardList() => Node.MoveLocalYTo(Y, SlideSeconds);

    protected override void OnCreate() => Node.At(Left, HiddenY).AddPanel(Width / 2, 0, Width, Height).SetSiblingIndex(0);

    protected Vector2 SlotPlace(int index) => new(lead + Margin + Pitch * (index + 0.5f), 0);
}
