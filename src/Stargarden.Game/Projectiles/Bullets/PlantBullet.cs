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
        // The player's shots go by the row of the zombie behind the shield; the zombies' by the cell nearest the shield itself.
        if (!shield.isCharm && ReachesRow(shield.Bearer.currentCell))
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
        zombie.TakeDamage(RollDamage());
        AfterStrike();
    }

    protected virtual void DoEventWhenHitShield(ZombieShieldArmor shield)
    {
        shield.TakeDamage(RollDamage());
        AfterStrike();
    }

    protected virtual void DoEventWhenHitObstacle(ZombieObstacle obstacle)
    {
        obstacle.TakeDamage(RollDamage());
        AfterStrike();
    }

    /// <summary>The damage of one strike on a zombie, a shield or an obstacle.</summary>
    protected virtual int RollDamage() => attackValue;

    /// <summary>Kinds that pierce or rebound replace the burst.</summary>
    protected virtual void AfterStrike() => Burst();

    protected virtual void PlayStrikeZombieSfx(Zombie zombie) => Strikes.PlayOn(zombie, static audio => audio.PlayPeaStrikeSfx());

    protected virtual void PlayStrikeShieldArmorSfx(ZombieShieldArmor shield) => Strikes.PlayOn(shield);

    protected virtual void PlayStrikeobstacleBeSfx(ZombieObstacle obstacle) => Strikes.PlayOn(obstacle, isChaserBagSoft: true);

    /// <summary>Deals the whole attack to every zombie of the bullet's row within reach, the one just struck included.</summary>
    protected void BlastRow(float reach) =>
        ZombieManager.Instance.GetZombieList(zombie => zombie.currentCell.Row == lineNum && Math.Abs(zombie.Position.X - Position.X) < reach)
            .ForEach(zombie => zombie.TakeDamage(attackValue));

    /// <summary>Heals the nearest hurt plant by the attack.</summary>
    protected void HealingNearestPlant(float healDis) => PlantManager.Instance.GetLowHealthPlantByMinDistance(Position, healDis)?.HealingHP(attackValue);

    /// <summary>Shares damage among the zombies that pass a test, rounding down.</summary>
    protected static void Splash(int damage, Predicate<Zombie> isReached)
    {
        var reached = ZombieManager.Instance.GetZombieList(isReached);
        foreach (var zombie in reached)
        {
            zombie.TakeDamage(damage / reached.Count);
        }
    }
}
