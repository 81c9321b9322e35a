namespace Stargarden.Game;

/// <summary>A limb or a piece of gear falling off: it bounces once on land, and sinks in water.</summary>
public static class ZombiePart
{
    private const float GroundBelowZombie = 0.4f;

    public static void Drop(Sprite picture, Vector2 from, Zombie owner)
    {
        var style = new ParticleStyle(picture)
        {
            Burst = 1,
            Life = owner.isInWater ? 0.75f : 1.6f,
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
            Floor = owner.isInWater ? null : owner.Position.Y - GroundBelowZombie,
            Order = owner.GetMaxSrSortingOrder() + 1,
        });
    }
}
