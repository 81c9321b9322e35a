namespace Stargarden.Game;

/// <summary>A bullet of the player's side. Unless a kind says otherwise, it deals its attack to the first thing it strikes and bursts.</summary>
public abstract class PlantBullet : Bullet
{
    protected internal override int Senses => HitLayers.ZombieSide;

    protected override void OnContact(Collider other)
    {
        switch (other.Layer)
        {
            case HitLayers.Zombie: EventWhenHitZombie(other.Node.Get<Zombie>()); break;
            case HitLayers.Shield: EventWhenHitShieldArmor(other.Node.Get<ZombieShieldArmor>()); break;
            case HitLayers.Obstacle: EventWhenHitObstacle(other.Node.Get<ZombieObstacle>()); break;
        }
    }

    protected void EventWhenHitZombie(Zombie zombie)
    {
        if (!zombie.isBeCharm && !zombie.isBlur && !zombie.isDied && ReachesRow(zombie.currentCell) && HitZombieAdditionalCondition(zombie))
        {
            PlayStrikeZombieSfx(zombie);
            DoEventWhenHitZombie(zombie);
        }
    }

    protected virtual void EventWhenHitShieldArmor(ZombieShieldArmor shield)
    {
        if (!shield.isCharm && ReachesRow(shield.currentCell))
        {
            PlayStrikeShieldArmorSfx(shield);
            DoEventWhenHitShield(shield);
        }
    }

    protected virtual void EventWhenHitObstacle(ZombieObstacle obstacle)
    {
        if (!obstacle.isCharm && ReachesRow(obstacle.bornCell))
        {
            PlayStrikeobstacleBeSfx(obstacle);
            DoEventWhenHitObstacle(obstacle);
        }
    }

    protected virtual bool HitZombieAdditionalCondition(Zombie zombie) => zombie.CanBeDetect();

    protected virtual void DoEventWhenHitZombie(Zombie zombie)
    {
        zombie.TakeDamage(attackValue);
        Burst();
    }

    protected virtual void DoEventWhenHitShield(ZombieShieldArmor shield)
    {
        shield.TakeDamage(attackValue);
        Burst();
    }

    protected virtual void DoEventWhenHitObstacle(ZombieObstacle obstacle)
    {
        obstacle.TakeDamage(attackValue);
        Burst();
    }

    protected virtual void PlayStrikeZombieSfx(Zombie zombie) => Strikes.PlayOn(zombie, static audio => audio.PlayPeaStrikeSfx());

    protected virtual void PlayStrikeShieldArmorSfx(ZombieShieldArmor shield) => Strikes.PlayOn(shield);

    protected virtual void PlayStrikeobstacleBeSfx(ZombieObstacle obstacle) => Strikes.PlayOn(obstacle, isChaserBagSoft: true);

    /// <summary>Shares damage among the zombies that pass a test, rounding down.</summary>
    protected static void Splash(int damage, Func<Zombie, bool> isReached)
    {
        var reached = ZombieManager.Instance.GetZombieList(isReached);
        foreach (var zombie in reached)
        {
            zombie.TakeDamage(damage / reached.Count);
        }
    }
}
