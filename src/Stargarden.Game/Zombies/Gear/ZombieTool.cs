namespace Stargarden.Game;

/// <summary>Something that a zombie carries, or the loose copy of it that a plant holds.</summary>
public class ZombieTool : Component
{
    public GearTemplate Gear { get; internal set; } = null!;

    /// <summary>The part of the rig that shows it.</summary>
    public Node Picture { get; internal set; } = null!;

    public ZombieToolType zombieToolType => Gear.Type;

    public bool isToolIron => Gear.IsIron;

    /// <summary>On the player's side.</summary>
    public bool isCharm { get; private set; }

    public bool IsWorn => Node.Active;

    /// <summary>How it looks now.</summary>
    public virtual Sprite Look => Art.Sprite(ArtFile, Gear.Part);

    internal string ArtFile { get; set; } = "";

    protected override bool IsPassive => true;

    public virtual void PutOn() => (Node.Active, Picture.Active, isCharm) = (true, true, false);

    public void TakeOff() => Node.Active = Picture.Active = false;

    public void TurnToCharm() => isCharm = true;

    /// <summary>Flies this loose copy from the tool that it stands for to a holder, which it then moves with.</summary>
    public void MoveFromZombieToPlant(ZombieTool originTool, Node holder, float moveTime, int spriteSort)
    {
        var sr = Picture.Get<SpriteRenderer>();
        (isCharm, Position, sr.Sprite, sr.Order) = (true, originTool.Picture.Position, originTool.Look, spriteSort);
        (Node.Rotation, Node.LocalScale) = (0, Vector2.One);
        Node.SetParent(holder);
        Node.ScaleTo(0.5f, moveTime);
        Node.MoveLocalTo(Vector2.Zero, moveTime);
    }

    public void SelfDestroy() => PoolManager.Instance.PushObj(Gear, Node);
}
