namespace Stargarden.Game;

/// <summary>The bands of the draw order, back to front.</summary>
public static class SortingLayers
{
    public static readonly SortingLayer Backdrop = new("背景", -1);

    /// <summary>Plants, zombies, bullets and their effects: whatever names no layer.</summary>
    public static readonly SortingLayer Field = default;

    public static readonly SortingLayer Fog = new("迷雾", 1);

    public static readonly SortingLayer 卡槽 = new("卡槽", 2);

    /// <summary>Pickups, rewards and what the player holds.</summary>
    public static readonly SortingLayer Pickups = new("拾取物", 3);

    public static readonly SortingLayer UI = new("UI", 4);

    public static readonly SortingLayer 图鉴UI = new("图鉴UI", 5);
}

/// <summary>What a collider is; combine them to say what it senses or what a query looks for.</summary>
public static class HitLayers
{
    public const int Plant = 1 << 0;

    /// <summary>Before <see cref="Zombie"/>: a bullet that touches both in one step meets the shield first.</summary>
    public const int Shield = 1 << 1;
    public const int Zombie = 1 << 2;
    public const int Balloon = 1 << 3;
    public const int Obstacle = 1 << 4;
    public const int Bullet = 1 << 5;
    public const int House = 1 << 6;

    /// <summary>The roof's ridge, the reward and other things that stand alone.</summary>
    public const int Scenery = 1 << 7;

    /// <summary>Everything that a plant's bullet can strike.</summary>
    public const int ZombieSide = Zombie | Shield | Obstacle;
}
