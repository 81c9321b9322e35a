/*
 * Differs from the plain walker in its data alone: an iron bucket as helmet, a spawn weight of 4,
 * and a heavy variant that carries a gate as well.
 */
namespace Stargarden.Game;

/// <summary>A walker under an iron bucket.</summary>
public sealed class BucketheadZombie : BasicZombie
{
    public static new readonly ZombieTemplate Template = new("buckethead-zombie", () => new BucketheadZombie { spawnWeight = 4 })
    {
        Motion = ZombieMotions.Walker,
        Helmet = GearConf.buckethead,
        Description = "铁桶让他格外耐打，不过爆炸不理会铁桶。难度4时可能换上重甲。",
        Flavor = "星星敲在桶上叮叮当当，他听着像下雨，睡得更香了。",
    };

    public override ZombieType zombieType => ZombieType.铁桶僵尸;

    protected override ZombieType? HeavyArmorVariant => ZombieType.重甲铁桶门僵尸;
}
