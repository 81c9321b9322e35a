/*
 * Three variants of RandomBox that differ in template data and in the list they draw from. None
 * has creation code: the inherited clip's event reaches RandomBox.DoCreate through its relay, and
 * that method reads the overridden properties. A change to the opening clip or to DoCreate
 * therefore affects all three.
 */
namespace Stargarden.Game;

/// <summary>Opens into a plant of the twelve signs.</summary>
public sealed class ZodiacBox : RandomBox
{
    /// <summary>
    /// Hides the base field rather than overriding it: RandomBox.Template still means the plain
    /// box.
    /// </summary>
    public static new readonly PlantTemplate Template = new("zodiac-box", () => new ZodiacBox())
    {
        Cost = 150,
        ClipOnlyParts = ["light"],
        Motion = Opening.Overlay(Clip.Loop(3).Spin("sun", 360)),
        Description = "种下后打开，变成一株黄道十二宫的植物，有可能是稀有植物。",
        Flavor = "今日宜：开盒。",
    };

    public override PlantType plantType => PlantType.黄道盒子;

    protected override IReadOnlyList<PlantTemplate> becomePlantList => PlantConf.allZodiacPlantList;

    /// <summary>
    /// Only the zodiac box changes the effect; the two below keep the one RandomBox gives.
    /// </summary>
    protected override Template<ParticleEft> airMassTemplate => GameConf.zodiacAirMassEffect;
}

/// <summary>Opens into a plant of the northern constellations.</summary>
public sealed class NorthernSkyBox : RandomBox
{
    /// <summary>
    /// The star's pulse runs on a 0.8-second loop of its own over the 1.7-second opening.
    /// </summary>
    public static new readonly PlantTemplate Template = new("northern-sky-box", () => new NorthernSkyBox())
    {
        Cost = 100,
        ClipOnlyParts = ["light"],
        Motion = Opening.Overlay(Clip.Loop(0.8f).Pulse("star", 0.15f)),
        Description = "种下后打开，变成一株北天星座的植物，其中射手和投手居多。",
        Flavor = "盒盖上那颗星从来不动，盒子里的可就说不准了。",
    };

    public override PlantType plantType => PlantType.北天盒子;

    protected override IReadOnlyList<PlantTemplate> becomePlantList => PlantConf.allNorthernSkyPlantList;
}

/// <summary>Opens into a plant of the southern constellations.</summary>
public sealed class SouthernSkyBox : RandomBox
{
    public static new readonly PlantTemplate Template = new("southern-sky-box", () => new SouthernSkyBox())
    {
        Cost = 75,
        ClipOnlyParts = ["light"],
        Motion = Opening,
        Description = "种下后打开，变成一株南天星座的植物，其中辅助和一次性植物居多。",
        Flavor = "漂洋过海寄来的，里面多半是某位航海家的行李。",
    };

    public override PlantType plantType => PlantType.南天盒子;

    protected override IReadOnlyList<PlantTemplate> becomePlantList => PlantConf.allSouthernSkyPlantList;
}
