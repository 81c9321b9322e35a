namespace Stargarden.Game;

/// <summary>
/// A window in which one thing moves, on real time and without its clips' events. It holds rigs and pictures only,
/// never a plant, zombie or bullet, so nothing in it can touch a battle.
/// </summary>
public sealed class Showcase
{
    private const float ActorGroundY = -0.58f;
    private const float GroundHeight = 46;
    private const float Margin = 14;
    private const float Headroom = 34;
    private const float LargestActorScale = 1.65f;
    private const float LargestThingScale = 2.8f;

    private static readonly BoxStyle Sky = new(Color.Hex(0x3f3c96), Color.Hex(0x8f9be0), Radius: 18);
    private static readonly BoxStyle Lawn = new(Color.Hex(0x3c8f86), Color.Hex(0x286a70), Radius: 18);
    private static readonly Motion Hover = Motion.Of(Clip.Loop(2.6f).Bob("thing", 8).Swing("thing", 3, phase: 0.2f));

    private readonly Node window;
    private readonly Vector2 size;
    private Node shown;

    public Showcase(Node parent, float x, float y, float width, float height)
    {
        size = new(width, height);
        window = parent.AddBox(Sky, x, y, width, height).Node;
        shown = window.AddChild("display");
    }

    public void Show(HandbookEntry entry)
    {
        shown.Destroy();
        shown = window.AddChild("display");
        entry.Display(this);
    }

    /// <summary>Stands a rig on a strip of lawn, as large as the window allows.</summary>
    /// <param name="rigScale">How much larger than its drawing the rig is made.</param>
    /// <param name="groundY">Where its feet are, in world units.</param>
    public Animator Stand(string artFile, Func<Node, Animator> addRig, float rigScale = 1, float groundY = ActorGroundY)
    {
        var ground = GroundHeight - Margin - size.Y / 2;
        var box = Art.Load(artFile).ViewBox;
        var extent = new Vector2(box.Size.X, -box.Min.Y - groundY * Art.UnitsPerWorldUnit) * rigScale;
        var scale = Math.Min(LargestActorScale, FitOf(extent, new(size.X - Margin, size.Y / 2 - ground - Headroom)));
        shown.AddBox(Lawn, 0, (GroundHeight - size.Y) / 2, size.X, GroundHeight);

        // Its feet stay in the middle unless it would reach out of the window.
        var zoom = rigScale * scale * Canvas.UnitsPerWorldUnit / Art.UnitsPerWorldUnit;
        var reach = (size.X - Margin) / 2;
        var x = Math.Max(-reach - box.Min.X * zoom, Math.Min(0, reach - box.Max.X * zoom));
        var stage = shown.AddStage(x, ground, scale);
        stage.AddShadow(0, 1.1f);

        var place = stage.AddChild("place");
        var animator = addRig(place).AsDisplay();
        place.At(-animator.Node.FindChild(Art.Whole)?.LocalPosition.X ?? 0, -groundY);
        return animator;
    }

    /// <summary>Lets a rig hang in the middle of the window.</summary>
    public void Float(string artFile, Func<Node, Animator> addRig)
    {
        var box = Art.Load(artFile).ViewBox;
        var stage = AddHovering().AddStage(0, 0, Math.Min(LargestThingScale, FitOf(box.Size, size * 0.85f)));
        addRig(stage.AddChild("place", -box.Centre.X / Art.UnitsPerWorldUnit, box.Centre.Y / Art.UnitsPerWorldUnit)).AsDisplay();
    }

    /// <summary>The same for a thing that has no clips of its own.</summary>
    public void Float(Sprite picture)
    {
        shown.AddStage(0, 0, size.Y / 270).AddHalo();
        AddHovering().AddPicture(picture, 0, 0, size.X * 0.6f, size.Y * 0.6f);
    }

    /// <summary>The scale at which a drawing of this size fills that much of the canvas.</summary>
    private static float FitOf(Vector2 drawing, Vector2 room) =>
        Math.Min(room.X / drawing.X, room.Y / drawing.Y) * Art.UnitsPerWorldUnit / Canvas.UnitsPerWorldUnit;

    private Node AddHovering()
    {
        var holder = shown.AddChild("hover");
        var thing = holder.AddChild("thing");
        holder.Add(new Animator(Hover)).AsDisplay();
        return thing;
    }
}
