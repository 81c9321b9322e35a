namespace Stargarden.Game;

/// <summary>A small plate on the screen's bottom edge that counts star coins or brains. It stays hidden until it has something to show.</summary>
internal sealed class PickupCounter
{
    private const float Y = -510;

    private readonly Node plate;
    private readonly Label count;

    public PickupCounter(Node canvas, string art, float x)
    {
        var box = canvas.AddBox(Theme.Panel with { Radius = 23, BorderWidth = 2 }, x, Y, 210, 46);
        box.BlocksPointer = false;
        plate = box.Node;
        Icon = plate.AddPicture(Art.Sprite(art, "body"), -80, 2, 54, 54).Node;
        count = plate.AddLabel("", 22, 0, 28);
        Hide();
    }

    public Node Icon { get; }

    public bool IsShown => plate.Active;

    public void Show(int number)
    {
        plate.Active = true;
        count.Text = $"x{number}";
        Icon.Scaled(1.35f).ScaleTo(1, 0.25f);
    }

    public void Hide() => plate.Active = false;
}
