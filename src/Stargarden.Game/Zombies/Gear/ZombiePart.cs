namespace Stargarden.Game;

/// <summary>A limb or a piece of gear falling off: it bounces once on the ground below its zombie, or sinks out of sight.</summary>
public static class ZombiePart
{
    private const float GroundBelowZombie = 0.4f;

    /// <param name="sinks">It has no ground to land on, and goes on falling until it fades.</param>
    public static void Drop(Sprite picture, Vector2 from, Zombie owner, bool sinks)
    {
        var style = new ParticleStyle(picture)
        {
            Burst = 1,
            Life = sinks ? 0.75f : 1.6f,
            Speed = (1.6f, 2.8f),
            Direction = (50, 105),
            Gravity = 11,
            Size = ZombieTemplate.RigScale,
            Spin = (-260, 120),
            FadeFrom = 0.75f,
        };
        var node = ZombieManager.Instance.Node.AddChild("falling part");
        (node.Position, node.Mirrored) = (from, owner.Node.Mirrored);
        node.Add(new ParticleEmitter(style)
        {
            PlaysOnActivate = true,
            DestroysNodeWhenDone = true,
            Floor = sinks ? null : owner.Position.Y - GroundBelowZombie,
            Order = owner.GetMaxSrSortingOrder() + 1,
        });
    }
}

/// <summary>The pieces that can come off a zombie and fall, for a kind to say which of them sink.</summary>
[Flags]
public enum ZombiePiece
{
    None = 0,
    Head = 1,
    Helmet = 2,
    Shield = 4,
    Tool = 8,
}
