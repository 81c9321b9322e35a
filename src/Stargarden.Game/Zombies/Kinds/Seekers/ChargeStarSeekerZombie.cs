namespace Stargarden.Game;

/// <summary>Turns his paper into health page by page, and falls apart into both seekers and three backpacks.</summary>
public sealed class ChargeStarSeekerZombie : StarSeekerZombie
{
    private const float healTime = 3;
    private const int healPoint = 30;

    public static new readonly ZombieTemplate Template = new("charge-star-seeker-zombie", () => new ChargeStarSeekerZombie { defaultMaxHP = 600, spawnWeight = 6 })
    {
        Motion = Reader.WithSpeedLines(),
        Shield = GearConf.chargeNewspaper,
        Description = "边走边把报纸化为自己的生命，读完就会发怒。倒下后分裂成寻星者和逐星者，还留下三只背包。",
        Flavor = "别人读报是消遣，他是真的在汲取营养。",
    };

    /// <summary>Belongs to the object, so that a zombie taken from the pool again goes on from where its last life left it.</summary>
    private Countdown healTimer = new(healTime, jitter: 0.1f);

    public override ZombieType zombieType => ZombieType.冲锋寻星者僵尸;

    public override bool IsChargeZombie => true;

    protected override void DetectShieldUpdate()
    {
        if (isHaveShieldArmor && isHaveHead && healTimer.Tick() && Math.Min(shieldArmor!.CurrentArmorHP, healPoint) is > 0 and var drained)
        {
            shieldArmor.TakeDamage(drained);
            ImproveMaxHPAndHealingHP(drained);
        }

        base.DetectShieldUpdate();
    }

    protected override void TheLanguageOfDeath()
    {
        base.TheLanguageOfDeath();
        LeaveBackpack(ZombieObstacleType.逐星背包, currentCell.LeftCell());
        LeaveBackpack(ZombieObstacleType.逐星背包, currentCell.RightCell());
        CreateRedAirMass();
        CreateBlueAirMass();

        // Both come out before either changes sides, and the chaser goes over first.
        var (seeker, chaser) = (LeaveBehind(ZombieType.寻星者僵尸, takesSide: false), LeaveBehind(ZombieType.逐星者僵尸, takesSide: false));
        if (isBeCharm)
        {
            chaser.TranslationToCharmState();
            seeker.TranslationToCharmState();
        }
    }
}
