/*
 * Holds the table of plant templates from which the rest of the game gets a kind. Declared is
 * written by hand, and ByType and All are both derived from it once, during static initialisation,
 * so a template absent from Declared can't be found through either. Lookups by type go through
 * Find, while the plant lists filter All. The numeric order of PlantType carries meaning: All
 * sorts by it, and allPlantList cuts off at one of its values.
 */
namespace Stargarden.Game;

/// <summary>植物配置: every plant kind's template.</summary>
public static partial class PlantConf
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this array has to stay above ByType and All,
    /// which read it. The order of the entries reaches no caller, as ByType is keyed and All is
    /// sorted. A new kind needs its entry here, or Find returns null for it.
    /// </summary>
    private static readonly PlantTemplate[] Declared =
    [
        // Lane shooters
        SquareShooter.Template,
        SnowCassiopeia.Template,
        TwinCepheus.Template,
        SplitSerpens.Template,
        SagittaArcher.Template,
        CapricornCactus.Template,
        Marksman.Template,
        SpaceAvocado.Template,
        LibraFireShooter.Template,
        DarkStarPear_Snow.Template,
        WillfulRice.Template,
        GreenWaterFlower.Template,

        // Ray and homing shooters
        AriesCarambola.Template,
        BrightAries.Template,
        MagicScorpio.Template,
        RaidenThornScorpio.Template,

        // Mushroom shooters
        UrsaMinorShroom.Template,
        DolphinShroom.Template,
        UrsaMajorShroom.Template,
        LepusShroom.Template,

        // Throwers
        OphiuchusCabbage.Template,
        OphiuchusCabbage_attack.Template,
        OphiuchusCabbage_defense.Template,
        OphiuchusCabbage_produce.Template,
        OphiuchusCabbage_healing.Template,
        HorologiumKernet.Template,
        AquilaWatermelon.Template,
        LacertaThrowShroom.Template,

        // Producers
        Sunflower.Template,
        BootesShroom.Template,
        MoonAquarius.Template,
        GeminiAquariusSunflower.Template,

        // Converters, lights and cover
        LibraWood.Template,
        FireGodLibra.Template,
        AraeLantern.Template,
        ComaBerenicesUmbrellaLeaf.Template,

        // Support
        CoronaBorealisCoffeeBean.Template, CoronaAustralisStarPot.Template, PiscesLilyPad.Template, CanesVenaticiKelp.Template, WarshipPisces.Template,

        // Controllers
        AntliaClover.Template, PyxisGarlic.Template, VirgoShroom.Template, ColumbaMarigold.Template, CircinusShroom.Template,

        // Walls
        CancerNut.Template,
        ScutumTallNut.Template,
        LeoCancerNut.Template,
        CraterisPumpkin.Template,
        SouthernCrossScarecrow.Template,

        // One-shot and leaping attackers
        GeminiCherry.Template,
        CorvusShroom.Template,
        FornaxChili.Template,
        DracoMine.Template,
        HerculesIceShroom.Template,
        TaurusSquash.Template,
        EquuleusNorthMelon.Template,

        // Melee
        CanisMinorSpikeweed.Template,
        LeoFlower.Template,
        EatManTree.Template,
        BananaWrist.Template,
        BattleAxeTaurus.Template,

        // Boxes and imitators
        RandomBox.Template, ZodiacBox.Template, NorthernSkyBox.Template, SouthernSkyBox.Template,
        RainbowImitator.Template, ZombieImitator.Template, StarsImitator.Template,

        // Perish plants
        PerishSagittariusShooter.Template,
        PerishSunFlower.Template,
        PerishGeminiCherry.Template,
        PerishCancerNut.Template,
        PerishDracoMine.Template,
        PerishUrsaMinorShroom.Template,
        PerishUrsaMajorShroom.Template,

        // Bowling nuts
        CancerNutBowling.Template,
        BoomNutBowling.Template,
        SagittariusNutBowling.Template,
        AquariusNutBowling.Template,
        VirgoNutBowling.Template,
        ScorpioNutBowling.Template,
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so no two entries of Declared may share a Type. A
    /// duplicate makes the static initialisation fail, instead of quietly replacing the earlier
    /// template.
    /// </summary>
    private static readonly Dictionary<PlantType, PlantTemplate> ByType = Declared.ToDictionary(template => template.Type);

    /// <summary>In the order of <see cref="PlantType"/>.</summary>
    public static IReadOnlyList<PlantTemplate> All { get; } = [.. Declared.OrderBy(template => template.Type)];

    /// <summary>The kinds that the match-three board deals.</summary>
    public static IReadOnlyList<PlantType> matchThreePlantList { get; } =
        [PlantType.平方射手, PlantType.寒冰仙后, PlantType.小熊菇, PlantType.盾牌高坚, PlantType.白羊桃, PlantType.圆规菇];

    /// <summary>
    /// Gives null for a type with no entry in Declared rather than throwing;
    /// PlantManager.CreatePlant turns that null into an ArgumentOutOfRangeException.
    /// </summary>
    public static PlantTemplate? Find(PlantType type) => ByType.GetValueOrDefault(type);
}
