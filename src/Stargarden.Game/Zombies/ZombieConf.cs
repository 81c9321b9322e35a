namespace Stargarden.Game;

/// <summary>僵尸配置: every zombie kind's template, and the lists that random zombies are drawn from.</summary>
public static partial class ZombieConf
{
    private const int EliteWeight = 6;

    private static readonly ZombieTemplate[] Declared =
    [
        // Walkers
        BasicZombie.Template, FlagZombie.Template, ChargeFlagZombie.Template, ConeheadZombie.Template, BucketheadZombie.Template,
        ScreenDoorZombie.Template, HeavyArmorBucketScreenDoorZombie.Template,
        DuckyTubeZombie.Template, DuckyTubeConeheadZombie.Template, DuckyTubeBucketheadZombie.Template, PerishZombie.Template,

        // Athletes
        FootballZombie.Template, BlueFootballZombie.Template, HeavyArmorFootballZombie.Template, ChargeFootballZombie.Template,
        PoleVaultingZombie.Template, BluePoleVaultingZombie.Template, ChargePoleVaultingZombie.Template,

        // Seekers
        StarSeekerZombie.Template, StarChaserZombie.Template, ChargeStarSeekerZombie.Template,

        // Performers
        DancingZombie.Template, BlueDancingZombie.Template, BackUpDancerZombie.Template, JokerZombie.Template,

        // Soldiers
        RattanArmorZombie.Template, SpearZombie.Template, LanceZombie.Template, LongBowZombie.Template,

        // Giants and vehicles
        ProfessorGiantZombie.Template, JuniorZombie.Template,
        CatapultZombie.Template, PerishCarZombie.Template, RedPerishCarZombie.Template, HeavyArmorPerishCarZombie.Template,

        // Those that fly, dig, swim, hop and climb
        BalloonZombie.Template, DiggerZombie.Template, PogoZombie.Template, LadderZombie.Template,
        SnorkelZombie.Template, DolphinRiderZombie.Template, DolphinZombie.Template,

        // Casters and doubles
        BlackMagicZombie.Template, RebelliousArmorZombie.Template, StandRebelliousArmorZombie.Template, ZombieYeti.Template, YetiStandZombie.Template,

        // Plant zombies
        AquariusFlowerZombie.Template, GeminiCherryZombie.Template, MagicScorpioZombie.Template, LeoFlowerZombie.Template,
        SagittariusShooterZombie.Template, CancerNutZombie.Template,
    ];

    private static readonly Dictionary<ZombieType, ZombieTemplate> ByType = Declared.ToDictionary(template => template.Type);

    /// <summary>In the order of <see cref="ZombieType"/>.</summary>
    public static IReadOnlyList<ZombieTemplate> All { get; } = [.. Declared.OrderBy(template => template.Type)];

    public static IReadOnlyList<ZombieTemplate> basicZombieList { get; } = [BasicZombie.Template, ConeheadZombie.Template, BucketheadZombie.Template];

    /// <summary>What chance may send over dry land: no divers, nobody who only comes with a master, and no upgraded kinds.</summary>
    private static readonly ZombieTemplate[] Strays =
    [
        .. All.Where(kind => kind.Prototype is { CanAppearOnLand: true, IsStandZombie: false, IsChargeZombie: false, IsHeavyArmorZombie: false }
            and not (BackUpDancerZombie or DolphinZombie)),
    ];

    /// <summary>What may appear out of nowhere. No perish cars: their brood outlasts the row's cart, so one unlucky draw would lose the level.</summary>
    public static IReadOnlyList<ZombieTemplate> allZombieList { get; } = [.. Strays.Where(kind => kind.Prototype is not PerishCarZombie)];

    public static IReadOnlyList<ZombieTemplate> allPlantZombieList { get; } = [.. All.Where(kind => kind.Prototype.IsPlantZombie)];

    /// <summary>A time-passes level draws its one hard kind from here.</summary>
    public static IReadOnlyList<ZombieTemplate> eliteZombieList { get; } = [.. Strays.Where(kind => kind.Prototype.spawnWeight >= EliteWeight)];

    /// <summary>A time-passes level draws its three middling kinds from here. No balloons: a random hand seldom holds an answer.</summary>
    public static IReadOnlyList<ZombieTemplate> trainZombieList { get; } =
        [.. Strays.Where(kind => kind.Prototype is { spawnWeight: > 1 and < EliteWeight } and not BalloonZombie)];

    public static ZombieTemplate? Find(ZombieType type) => ByType.GetValueOrDefault(type);

    public static ZombieTemplate Get(ZombieType type) => ByType[type];
}
