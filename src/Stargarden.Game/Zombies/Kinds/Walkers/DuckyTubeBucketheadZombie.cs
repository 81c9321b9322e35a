/*
 * Takes its swimming from DuckyTubeZombie and adds data alone: the bucket as helmet, which is also
 * named as the Sinking piece, and a weight of 4.
 */
namespace Stargarden.Game;

/// <summary>A swim ring and an iron bucket.</summary>
public sealed class DuckyTubeBucketheadZombie : DuckyTubeZombie
{
    public static new readonly ZombieTemplate Template = new("ducky-tube-buckethead-zombie", () => new DuckyTubeBucketheadZombie { spawnWeight = 4 })
    {
        Motion = ZombieMotions.Walker,
        Helmet = GearConf.buckethead,
        Sinking = ZombiePiece.Helmet,
        Description = "从水路漂来，铁桶让他格外耐打。",
        Flavor = "头重脚轻却从不翻船，连他自己也解释不了。",
    };

    public override ZombieType zombieType => ZombieType.鸭子救生圈铁桶僵尸;
}
