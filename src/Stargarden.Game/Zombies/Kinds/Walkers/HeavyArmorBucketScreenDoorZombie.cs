/*
 * Wears a heavy helmet and a heavy shield, and on its death turns up to three basic zombies of its
 * own side into bucketheads through Convert.
 */
namespace Stargarden.Game;

/// <summary>Bucket, gate and plate armour; when it falls, the foremost walkers of its side inherit buckets.</summary>
public sealed class HeavyArmorBucketScreenDoorZombie : ScreenDoorZombie
{
    private const int Heirs = 3;

    public static new readonly ZombieTemplate Template = new("heavy-armor-bucket-screen-door-zombie", () => new HeavyArmorBucketScreenDoorZombie { spawnWeight = 8 })
    {
        Motion = ZombieMotions.Humanoid(ZombieMotions.Walk).Steady("front-arm"),
        Helmet = GearConf.heavyBuckethead,
        Shield = GearConf.heavyScreenDoor,
        Description = "走得慢，受到的伤害减半。倒下时，走在最前面的三只基础僵尸会变成铁桶僵尸。",
        Flavor = "他把全部家当都穿在身上，遗嘱也早就写好了。",
    };

    public override ZombieType zombieType => ZombieType.重甲铁桶门僵尸;

    public override bool IsHeavyArmorZombie => true;

    public override bool IsBasicZombie => false;

    protected override void TheLanguageOfDeath()
    {
        var zombies = ZombieManager.Instance;
        // The side is read at death, so a charmed one equips charmed walkers. With fewer than
        // three in the list, Take just yields those.
        foreach (var heir in (isBeCharm ? zombies.GetCharmBasicZombieList() : zombies.GetBasicZombieList()).Take(Heirs))
        {
            // An heir in a water row gets the swim ring version, because the land one has no ring
            // to float in.
            Convert(heir, heir.currentCell.IsCellInWaterLine() ? ZombieType.鸭子救生圈铁桶僵尸 : ZombieType.铁桶僵尸);
        }
    }
}
