/*
 * Takes its swimming from DuckyTubeZombie and adds data alone: the cone as helmet, which is also
 * named as the Sinking piece, and a weight of 2.
 */
namespace Stargarden.Game;

/// <summary>A swim ring and a traffic cone.</summary>
public sealed class DuckyTubeConeheadZombie : DuckyTubeZombie
{
    public static new readonly ZombieTemplate Template = new("ducky-tube-conehead-zombie", () => new DuckyTubeConeheadZombie { spawnWeight = 2 })
    {
        Motion = ZombieMotions.Walker,
        Helmet = GearConf.conehead,
        Sinking = ZombiePiece.Helmet,
        Description = "从水路漂来，头顶的路障替他挡下伤害。",
        Flavor = "过往的鱼都把他当成航标。",
    };

    public override ZombieType zombieType => ZombieType.鸭子救生圈路障僵尸;
}
