namespace Stargarden.Game;

// The small and invisible bodies of special levels, upgrades at the higher difficulties, and zombies that make zombies.
public abstract partial class Zombie
{
    /// <summary>The local height of the animated child.</summary>
    public const float StandingBodyY = 0.4f;

    private const float SmallShare = 0.25f;
    private const int UpgradePercent = 20;
    private const int ChargeDifficulty = 3;
    private const int HeavyArmorDifficulty = 4;
    private const float UpgradeDelay = 0.2f;

    /// <summary>Cleared before <see cref="InitZombie"/> to rule an upgrade out.</summary>
    public bool canBecomeCharge = true, canBecomeHeavyArmor = true;

    private bool isGoingToBecomeCharge;

    public bool isSmall { get; private set; }

    public bool isTransparent { get; private set; }

    protected float judgeHPMultiple => isSmall ? SmallShare : 1;

    protected float BodyY => isSmall ? 0 : StandingBodyY;

    /// <summary>The faster kind that may take this one's place just after it spawns.</summary>
    protected virtual ZombieType? ChargeVariant => null;

    /// <summary>The tougher kind that may take this one's place just after it spawns.</summary>
    protected virtual ZombieType? HeavyArmorVariant => null;

    public virtual void TransToSmallBody()
    {
        isSmall = true;
        Node.Scaled(0.5f);
        maxHP = currentHP = (int)(defaultMaxHP * SmallShare);
        anim.Node.At(0, BodyY);
        zombieShadow.At(zombieShadow.LocalPosition.X, -0.9f);
        SetAnimSpeedByMoveSpeed(defaultAnimSpeed * 2);
        helmetArmor?.SetSmallArmorHP(SmallShare);
        shieldArmor?.SetSmallArmorHP(SmallShare);
    }

    /// <summary>Spawns a zombie on this one's side, unless <paramref name="takesSide"/> leaves the charming to the caller.</summary>
    protected Zombie Summon(ZombieType type, int row, Vector2 position, bool mayUpgrade = true, bool takesSide = true)
    {
        var zombie = ZombieConf.Get(type).Take();
        zombie.canBecomeCharge = zombie.canBecomeHeavyArmor = mayUpgrade;
        zombie.InitZombie(row, position);
        if (isBeCharm && takesSide)
        {
            zombie.TranslationToCharmState();
        }

        return zombie;
    }

    /// <summary>Spawns a zombie about where this one stands, that will not upgrade.</summary>
    protected Zombie LeaveBehind(ZombieType type, bool takesSide = true) =>
        Summon(type, currentCell.Row, Position.Plus(Rng.Range(-0.1f, 0.1f), 0), mayUpgrade: false, takesSide);

    /// <summary>The last act of a charge kind: it falls apart into the red and the blue kind of its family.</summary>
    protected void SplitInto(ZombieType red, ZombieType blue)
    {
        CreateRedAirMass();
        CreateBlueAirMass();
        LeaveBehind(red);
        LeaveBehind(blue);
    }

    /// <summary>Puts a fresh zombie of another kind in a fellow's place.</summary>
    protected void Convert(Zombie fellow, ZombieType type)
    {
        Summon(type, fellow.lineNum, fellow.Position, mayUpgrade: false);
        CreateExplosionAirMass(fellow.Position);
        fellow.DieWithoutDeathLanguage();
    }

    /// <summary>Turns the foremost basic zombies of its side that are on land into these kinds, one each.</summary>
    protected void ConvertForemostOnLand(params ZombieType[] types)
    {
        var zombies = ZombieManager.Instance;
        foreach (var (fellow, type) in (isBeCharm ? zombies.GetCharmLandBasicZombieList() : zombies.GetLandBasicZombieList()).Zip(types))
        {
            Convert(fellow, type);
        }
    }

    /// <summary>At its difficulty an upgrade has one chance in five, and above it two.</summary>
    private static bool RollUpgrade(int fromDifficulty) =>
        AdventureManager.Instance.difficultNum is var difficulty && difficulty >= fromDifficulty && Rng.Chance(UpgradePercent * (difficulty > fromDifficulty ? 2 : 1));

    private void ChangeZombieBodyBaseSpecialLv()
    {
        switch (LVManager.Instance.levelSpecailType)
        {
            case LevelSpecialType.小僵尸大麻烦: TransToSmallBody(); break;
            case LevelSpecialType.隐形食脑者: TransToTransparentBody(); break;
        }

        if (!IsPlantZombie && !IsChargeZombie && !IsHeavyArmorZombie)
        {
            ProbalityToCreateCharge();
            ProbalityToCreateHeavyArmor();
        }
    }

    private void TransToTransparentBody()
    {
        (isTransparent, zombieShadow.Active) = (true, false);
        Array.ForEach(srArray, sr => sr.Visible = false);
    }

    private void ProbalityToCreateCharge()
    {
        if (ChargeVariant is { } variant && canBecomeCharge && RollUpgrade(ChargeDifficulty))
        {
            isGoingToBecomeCharge = true;
            UpgradeSoon(variant, CreatePurpleAirMass);
        }
    }

    private void ProbalityToCreateHeavyArmor()
    {
        if (HeavyArmorVariant is { } variant && canBecomeHeavyArmor && !isGoingToBecomeCharge && RollUpgrade(HeavyArmorDifficulty))
        {
            UpgradeSoon(variant, CreateBlueAirMass);
        }
    }

    private void UpgradeSoon(ZombieType variant, Action puff) => After(UpgradeDelay, () =>
    {
        if (zombieState != ZombieState.暂停状态)
        {
            Summon(variant, lineNum, Position);
            puff();
            PushSelfToPool();
        }
    });
}
