/*
 * Decides what a zombie bites, when, and how hard. TargetUpdate picks one of four updates by
 * whether it walks and whether it is charmed. The walking updates look for prey and switch to the
 * eating state; the eating updates look it up afresh and pass it to Eat, which bites one target
 * and returns to walking when nothing is left or CanEat fails. Damage goes through DamagePlant and
 * DamageZombie, which kinds can override, and StrikePrey uses the same two for blows that skip the
 * timer.
 */
namespace Stargarden.Game;

// An enemy bites plants, charmed zombies and charmed obstacles; a charmed zombie bites enemies and their obstacles.
public abstract partial class Zombie
{
    public int attackValue;
    public float attackTime;

    /// <summary>Cleared by kinds while they are busy with something else.</summary>
    protected bool isReadyToEat = true;
    /// <summary>
    /// This and the two flags for hops and pushes must all be true for CanEat. isReadyToEat is not
    /// among them: clearing it holds back timed bites but does not send the zombie back to walking.
    /// </summary>
    protected bool canEatBaseState = true;
    protected bool canEatBaseJump = true;
    /// <summary>
    /// Seconds until the next bite; IsBiteDue counts it down and restarts it.
    /// </summary>
    protected float attackTimer;

    /// <summary>
    /// False during a push from HorizontalMoveDistance; that move's undo action sets it again.
    /// </summary>
    private bool canEatBaseHorizonMove = true;

    /// <summary>False for kinds whose clips deal their blows.</summary>
    protected virtual bool BitesOnTimer => true;

    public virtual bool CanEat() => canEatBaseState && canEatBaseJump && canEatBaseHorizonMove;

    /// <summary>
    /// Of the five searches this one alone also passes backDetectDistance.
    /// </summary>
    protected virtual Plant? GetPlantToEat() => PlantManager.Instance.GetPlantCanBeEatByLineMinDistance(currentCell.Row, Position, attackDistance, backDetectDistance);

    protected virtual Zombie? GetCharmZombieToEatByZombie() => ZombieManager.Instance.GetEnemyZombieByZombie(currentCell.Row, Position, attackDistance);

    protected virtual Zombie? GetNormalZombieToEatByCharmZombie() => ZombieManager.Instance.GetEnemyZombieByCharmZombie(currentCell.Row, Position, attackDistance);

    protected virtual ZombieObstacle? GetCharmObstacleToEatByNormalZombie() => ToolManager.Instance.GetCharmObstacleByZombie(currentCell.Row, Position, attackDistance);

    protected virtual ZombieObstacle? GetNormalObstacleToEatByCharmZombie() => ToolManager.Instance.GetZombieObstacleByCharmZombie(currentCell.Row, Position, attackDistance);

    /// <summary>Whether it may bite and has something of the other side in reach.</summary>
    protected bool HasPrey() => CanEat() && (isBeCharm
        ? GetNormalZombieToEatByCharmZombie() is not null || GetNormalObstacleToEatByCharmZombie() is not null
        : GetPlantToEat() is not null || GetCharmZombieToEatByZombie() is not null || GetCharmObstacleToEatByNormalZombie() is not null);

    /// <summary>Whether something stands in its row, in the direction it faces, and nearer than <paramref name="reach"/>.</summary>
    protected bool IsAhead(Entity other, Cell? cell, float reach = float.MaxValue) =>
        cell?.Row == currentCell.Row && (other.Position.X - Position.X) * Heading is > 0 and var ahead && ahead < reach;

    /// <summary>One blow at what it would bite, if that is still there.</summary>
    protected void StrikePrey(int damage)
    {
        // The prey is searched for again at the moment of the blow, in the same order as in Eat:
        // plant, then zombie, then obstacle. If it has gone, nothing is hit.
        if (!isBeCharm && GetPlantToEat() is { } plant)
        {
            DamagePlant(plant, damage);
        }
        else if ((isBeCharm ? GetNormalZombieToEatByCharmZombie() : GetCharmZombieToEatByZombie()) is { } zombie)
        {
            DamageZombie(zombie, damage);
        }
        else
        {
            (isBeCharm ? GetNormalObstacleToEatByCharmZombie() : GetCharmObstacleToEatByNormalZombie())?.TakeDamage(damage);
        }
    }

    protected virtual void NormalMoveUpdate() => StartEatingIfPrey();

    protected virtual void CharmMoveUpdate()
    {
        // Checked first, because a zombie that has just been pooled must not enter the eating
        // state.
        if (!DieWhenOutMap())
        {
            StartEatingIfPrey();
        }
    }

    protected virtual void NormalEatUpdate() => Eat(GetPlantToEat(), GetCharmZombieToEatByZombie(), GetCharmObstacleToEatByNormalZombie());

    /// <summary>
    /// A charmed zombie passes no plant, so it never bites one here.
    /// </summary>
    protected virtual void CharmEatUpdate() => Eat(null, GetNormalZombieToEatByCharmZombie(), GetNormalObstacleToEatByCharmZombie());

    protected virtual void DamagePlantUpdate(Plant plant)
    {
        // The order matters: plant.DamagePlant() is asked only once a bite is due, and the plant
        // it returns, not the one passed in, takes the damage. If it returns null the bite is
        // spent, since IsBiteDue has already restarted the timer.
        if (!isHaveHead || !IsBiteDue(plant.Position.X, Rng.Jitter) || plant.DamagePlant() is not { } bitten)
        {
            return;
        }

        DamagePlant(bitten, BiteDamage(IsCold));
        AudioManager.Instance.PlayZombieEatSfx();
        GameConf.plantDebris.Play(Position.Plus(0.8f * Heading, 0.8f));
        // Health is read after the damage, so these events belong to the bite that finished the
        // plant.
        if (bitten.currentHP <= 0)
        {
            bitten.EventWhenEaten(this);
            EatPlantEvent(bitten);
            AudioManager.Instance.PlayZombieSwallowSfx();
        }
    }

    protected virtual void DamageZombieUpdate(Zombie zombie)
    {
        if (IsInZombieList() && IsBiteDue(zombie.Position.X, Rng.Jitter))
        {
            DamageZombie(zombie, BiteDamage(IsCold));
            // The swallowing sound goes by the victim's lost head, not by its remaining health.
            PlayBite(isLast: !zombie.isHaveHead);
        }
    }

    protected virtual void DamageObstacleUpdate(ZombieObstacle obstacle)
    {
        // The constant factor 1 makes bites at an obstacle come at exactly attackTime, and the
        // damage below is not halved by cold.
        if (isHaveHead && IsBiteDue(obstacle.Position.X, static _ => 1))
        {
            obstacle.TakeDamage(BiteDamage(isHalved: false));
            PlayBite(isLast: obstacle.CurrentHP <= 0);
        }
    }

    protected virtual void DamagePlant(Plant plant, int damage) => plant.TakeDamage(damage);

    protected virtual void DamageZombie(Zombie zombie, int damage) => zombie.TakeZombieDamage(damage);

    /// <summary>A plant has died of this zombie's bite.</summary>
    protected virtual void EatPlantEvent(Plant plant) { }

    private static void PlayBite(bool isLast)
    {
        AudioManager.Instance.PlayZombieEatSfx();
        if (isLast)
        {
            AudioManager.Instance.PlayZombieSwallowSfx();
        }
    }

    private void TargetUpdate(bool isWalking)
    {
        // Kinds change one case by overriding its update, while the choice between the four stays
        // here.
        switch (isWalking, isBeCharm)
        {
            case (true, false): NormalMoveUpdate(); break;
            case (true, true): CharmMoveUpdate(); break;
            case (false, false): NormalEatUpdate(); break;
            case (false, true): CharmEatUpdate(); break;
        }
    }

    private void StartEatingIfPrey()
    {
        if (HasPrey())
        {
            TranslationToEatState();
        }
    }

    private void Eat(Plant? plant, Zombie? zombie, ZombieObstacle? obstacle)
    {
        if (plant is not null)
        {
            DamagePlantUpdate(plant);
        }
        else if (zombie is not null)
        {
            DamageZombieUpdate(zombie);
        }
        else if (obstacle is not null)
        {
            DamageObstacleUpdate(obstacle);
        }

        // The bite may have led to this zombie being pooled, so that is checked first. The targets
        // were looked up before the blow, so after a killing bite a zombie that can still eat
        // stays in the eating state until a later step finds nothing.
        if (!IsPooled && (!CanEat() || (plant is null && zombie is null && obstacle is null)))
        {
            TranslationToMoveState();
        }
    }

    /// <summary>The bite timer runs only on steps in which a bite is possible.</summary>
    private bool IsBiteDue(float targetX, Func<float, float> jitter)
    {
        // The countdown stands last so that the earlier tests can stop it: while the target is out
        // of reach or the zombie is halted, the timer keeps its value.
        if (!BitesOnTimer || zombieState != ZombieState.啃咬状态 || !isReadyToEat || IsStopAction || Math.Abs(targetX - Position.X) >= attackDistance || (attackTimer -= Time.Delta) > 0)
        {
            return false;
        }

        // Set afresh rather than added to, so time overshot below zero is not carried into the
        // next bite.
        attackTimer = attackTime * jitter(0.1f);
        return true;
    }

    /// <summary>
    /// attackValue is damage per second, turned into damage per bite. With attackTime 0.5 and
    /// attackValue 50 a bite does 25; halved it does 12, because rounding comes first and the
    /// integer division drops the rest.
    /// </summary>
    private int BiteDamage(bool isHalved) => (int)MathF.Round(attackTime * attackValue) / (isHalved ? 2 : 1);
}
