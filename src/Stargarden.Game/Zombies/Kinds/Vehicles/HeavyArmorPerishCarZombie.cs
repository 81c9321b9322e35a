/*
 * Keeps the marks of the perish car and adds zombies raised from crushed plants, a price in health
 * for a spikeweed, and two successors on its death.
 */
namespace Stargarden.Game;

/// <summary>Does what both perish cars do and survives a spikeweed or two; when it is wrecked, the two foremost walkers get cars.</summary>
public sealed class HeavyArmorPerishCarZombie : PerishCarZombie
{
    private const int PunctureDamage = 1200;

    public static new readonly ZombieTemplate Template = new("heavy-armor-perish-car-zombie", () => new HeavyArmorPerishCarZombie { defaultMaxHP = 2100, spawnWeight = 14 })
    {
        Motion = Humming(wheelSeconds: 7),
        ColliderSize = CarSize,
        ColliderOffset = CarOffset,
        ShadowWidth = 3.1f,
        Description = "既留湮滅印记，又从碾碎的植物里生出湮滅僵尸。伤害减半，扛得住两株地刺。报废时，陆地上最靠前的两只基础僵尸会开上湮滅车和驰灭车。",
        Flavor = "报废以后，零件还够再拼两辆。",
    };

    public override ZombieType zombieType => ZombieType.重甲湮滅车僵尸;

    public override bool IsHeavyArmorZombie => true;

    public override float HPForLostHand => 1400;

    public override float HPForLostHead => 700;

    protected override void EventWhenSquishPlant(Plant plant) => RaisePerishZombies(plant);

    protected override void BePunctureTire()
    {
        // At 1200 health or less the tyres burst as on other cars; above that the car pays through
        // TakeDamage and drives on. If the halving in the handbook text applies there, 2100 falls
        // to 1500, then to 900, and the third spikeweed bursts it.
        if (currentHP <= PunctureDamage)
        {
            base.BePunctureTire();
            return;
        }

        TakeDamage(PunctureDamage);
        AudioManager.Instance.PlayPuncturnTireSfx();
    }

    protected override void TheLanguageOfDeath()
    {
        base.TheLanguageOfDeath();
        ConvertForemostOnLand(ZombieType.湮滅车僵尸, ZombieType.驰灭车僵尸);
    }
}
