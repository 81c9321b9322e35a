namespace Stargarden.Game;

/// <summary>Feels no cold, and chills whatever it bites.</summary>
public abstract class FrostZombie : Zombie
{
    private const float coldTime = 10;

    protected static readonly Clip Waddle = ZombieMotions.Gait(1.8f, stride: 13, lean: 0).Swing(Art.Whole, 3.5f, phase: 0.25f);

    public override float HPForLostHand => 800;

    public override float HPForLostHead => 200;

    protected override bool IsDefaultImmuneCold => true;

    protected override void DamagePlant(Plant plant, int damage)
    {
        Handle<Entity> victim = plant;
        base.DamagePlant(plant, damage);
        AfterBite(victim.Value);
    }

    protected override void DamageZombie(Zombie zombie, int damage)
    {
        Handle<Entity> victim = zombie;
        base.DamageZombie(zombie, damage);
        AfterBite(victim.Value);
    }

    /// <param name="survivor">Null when the bite has killed.</param>
    protected virtual void AfterBite(Entity? survivor)
    {
        if (survivor is { IsFrozen: false })
        {
            survivor.TranslationToColdState(coldTime);
        }
    }
}

/// <summary>Runs off with his star coin after a while, safe for as long as the snowman that he leaves behind is standing.</summary>
public sealed class ZombieYeti : FrostZombie
{
    private const float escapeTime = 38;
    private const int starCoinPoint = 40;

    public static readonly ZombieTemplate Template = new("zombie-yeti", () => new ZombieYeti { defaultMaxHP = 1400, spawnWeight = 5 })
    {
        Motion = ZombieMotions.Humanoid(Waddle),
        Description = "不怕冷，啃咬会使目标寒冷。约38秒后留下替身掉头逃跑，替身还在时只有爆炸伤得到他。逃走前打倒他能得到40星币。",
        Flavor = "他裹了七床被子，至今没人见过里面的样子，包括他自己。",
    };

    private Handle<Zombie> standYeti;
    private float escapeTimer;

    public override ZombieType zombieType => ZombieType.雪人僵尸;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        (escapeTimer, standYeti) = (escapeTime + Rng.Range(-2, 2), null);
    }

    /// <summary>Once he has turned to run he does not stop to chew over his shoulder.</summary>
    public override bool CanEat() => base.CanEat() && (isFaceFront || isBeCharm);

    protected override bool IsInvincibleByAdditionalCoindition() => !isBeCharm && standYeti.Value?.IsInNormalZombieList() == true;

    protected override void TheLanguageOfDeath() => SunManager.Instance.CreateStarCoin(Position, starCoinPoint);

    protected override void SpecialUpdate()
    {
        if (isBeCharm)
        {
            return;
        }

        if (!isFaceFront)
        {
            DieWhenOutMap();
        }
        else if (isHaveHead && (escapeTimer -= Time.Delta) <= 0)
        {
            Escape();
        }
    }

    private void Escape()
    {
        FaceBack();
        SetHighMoveSpeed();
        SetAnimSpeedByMoveSpeed(defaultAnimSpeed * 2);
        standYeti = Summon(ZombieType.雪人替身僵尸, currentCell.Row, Position);
        GameConf.whiteAirEft.Play(anim.Position);
    }
}

/// <summary>The yeti's snowman. Its bites build up a charge that freezes the victim and takes a tenth of its health.</summary>
public sealed class YetiStandZombie : FrostZombie
{
    private const float freezeTime = 4;
    private const int subHPPerCold = 10;
    private const int maxPerColdValue = 5;
    private const int FullCharge = 100;

    public static readonly ZombieTemplate Template = new("yeti-stand-zombie", () => new YetiStandZombie { defaultMaxHP = 1100, spawnWeight = 4 })
    {
        Motion = ZombieMotions.Humanoid(Waddle),
        ClipOnlyParts = ["frost"],
        Description = "雪人留下的替身，同样不怕冷。啃咬使目标寒冷并积攒寒气，攒满后冻住目标4秒，再夺走它一成的生命上限。",
        Flavor = "堆得很匆忙，但它对这份工作相当认真。",
    };

    public override ZombieType zombieType => ZombieType.雪人替身僵尸;

    public override bool IsStandZombie => true;

    /// <summary>The frost on its coat shows the charge.</summary>
    private int coldPower
    {
        get;
        set => (field, Part("frost").Opacity) = (value, (float)value / FullCharge);
    }

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        coldPower = 0;
    }

    protected override void CreateFallHand() => LosePart("forearm", falls: false);

    protected override void CreateFallHead()
    {
        GameConf.whiteAirEft.Play(Part("head").Position);
        LosePart("head", falls: false);
    }

    protected override void AfterBite(Entity? survivor)
    {
        base.AfterBite(survivor);
        if ((coldPower += Rng.Range(1, maxPerColdValue + 1)) < FullCharge)
        {
            return;
        }

        // A charge that fills on a killing bite is spent on nothing.
        coldPower = 0;
        if (survivor is not null)
        {
            survivor.TranslationToFreezeState(freezeTime);
            survivor.TakeDamage(survivor.maxHP * subHPPerCold / 100);
        }
    }
}
