/*
 * Routes a zombie-side bullet's contact by the layer of what it touched. An EventWhenHit method
 * checks whether the target may be struck and lies in a row the bullet reaches; if so, it plays
 * the strike sound and calls the matching DoEventWhenHit method, which deals DamageTo and then
 * calls AfterHit. A target that fails the check is left alone: no sound, no damage, no burst.
 * Subclasses replace single links of that chain, and the other links keep their order.
 */
namespace Stargarden.Game;

/// <summary>A bullet of the zombies' side: it strikes plants, and whatever has been charmed. By default it deals its attack and bursts.</summary>
public abstract class ZombieBullet : Bullet
{
    protected internal override int Senses => HitLayers.Plant | HitLayers.ZombieSide;

    protected override float DrawnHeading => 180;

    protected override void OnContact(Collider other)
    {
        // Cases compare the whole layer value, so a contact on a layer not listed here does
        // nothing.
        switch (other.Layer)
        {
            case HitLayers.Plant: EventWhenHitPlant(other.Node.Get<Plant>()); break;
            case HitLayers.Zombie: EventWhenHitCharmZombie(other.Node.Get<Zombie>()); break;
            case HitLayers.Shield: EventWhenHitCharmShield(other.Node.Get<ZombieShieldArmor>()); break;
            case HitLayers.Obstacle: EventWhenHitCharmObstacle(other.Node.Get<ZombieObstacle>()); break;
        }
    }

    protected void EventWhenHitPlant(Plant plant)
    {
        // This method is not virtual: a subclass changes the plant test through
        // HitPlantAdditionalCondition, and the row check holds either way.
        if (HitPlantAdditionalCondition(plant) && ReachesRow(plant.currentCell))
        {
            PlayStrikePlantSfx();
            DoEventWhenHitPlant(plant);
        }
    }

    protected virtual void EventWhenHitCharmZombie(Zombie zombie)
    {
        // With the default Opposes, an uncharmed zombie gives false here, so the bullet does not
        // touch its own side.
        if (Opposes(zombie.isBeCharm) && !zombie.isDied && zombie.CanBeDetect() && ReachesRow(zombie.currentCell))
        {
            PlayStrikeZombieSfx(zombie);
            DoEventWhenHitCharmZombie(zombie);
        }
    }

    protected virtual void EventWhenHitCharmShield(ZombieShieldArmor shield)
    {
        if (Opposes(shield.isCharm) && ReachesRow(shield.currentCell))
        {
            PlayStrikeShieldSfx(shield);
            DoEventWhenHitCharmShield(shield);
        }
    }

    protected virtual void EventWhenHitCharmObstacle(ZombieObstacle obstacle)
    {
        // An obstacle's row is taken from bornCell, where the other targets use currentCell.
        if (Opposes(obstacle.isCharm) && ReachesRow(obstacle.bornCell))
        {
            PlayStrikeObstacleSfx(obstacle);
            DoEventWhenHitCharmObstacle(obstacle);
        }
    }

    protected virtual bool HitPlantAdditionalCondition(Plant plant) => plant.CanBeShoot;

    /// <summary>Whether it strikes the zombies, shields and obstacles of that side.</summary>
    protected virtual bool Opposes(bool isCharmed) => isCharmed;

    protected virtual int DamageTo(Component target) => attackValue;

    /// <summary>
    /// Runs after the damage and gets the target that took it; an override decides whether the
    /// bullet bursts at all.
    /// </summary>
    protected virtual void AfterHit(Component target) => Burst();

    protected virtual void DoEventWhenHitPlant(Plant plant)
    {
        plant.TakeDamage(DamageTo(plant));
        AfterHit(plant);
    }

    protected virtual void DoEventWhenHitCharmZombie(Zombie zombie)
    {
        zombie.TakeDamage(DamageTo(zombie));
        AfterHit(zombie);
    }

    protected virtual void DoEventWhenHitCharmShield(ZombieShieldArmor shield)
    {
        shield.TakeDamage(DamageTo(shield));
        AfterHit(shield);
    }

    protected virtual void DoEventWhenHitCharmObstacle(ZombieObstacle obstacle)
    {
        obstacle.TakeDamage(DamageTo(obstacle));
        AfterHit(obstacle);
    }

    protected virtual void PlayStrikePlantSfx() => AudioManager.Instance.PlayPeaStrikeSfx();

    protected virtual void PlayStrikeZombieSfx(Zombie zombie) => Strikes.PlayOn(zombie, static audio => audio.PlayStrikeBaseSfx());

    protected virtual void PlayStrikeShieldSfx(ZombieShieldArmor shield) => Strikes.PlayOn(shield);

    protected virtual void PlayStrikeObstacleSfx(ZombieObstacle obstacle) => Strikes.PlayOn(obstacle, isChaserBagSoft: false);
}
