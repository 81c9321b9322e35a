namespace Stargarden.Game;

/// <summary>A mushroom that fires single spores, some of them poisoned. The usual one is short-sighted and too low to be shot at.</summary>
public abstract class SporeShroom : ShootPlant
{
    private const int RangeInColumns = 3;

    public override bool IsMushroom => true;

    public override bool CanBeShoot => false;

    /// <summary>Per cent.</summary>
    protected virtual int shootPoisonedRate => 10;

    public override void Shoot()
    {
        var spore = Rng.Chance(shootPoisonedRate) ? BulletConf.poisonedSporeBullet.Take() : BulletConf.sporeBullet.Take();
        spore.InitSporeBullet(AttackValue(), ShootPoint, Forward, true, Cell.Row);
        CdEnter();
        AudioManager.Instance.PlaySmallShroomShootSfx();
    }

    protected override bool HasTarget() => HasTargetWithin(RangeInColumns);
}
