/*
 * Collects the obstacle templates under one roof, as a list and by name.
 */
namespace Stargarden.Game;

public static partial class GameConf
{
    /// <summary>In the order of <see cref="ZombieObstacleType"/>.</summary>
    public static IReadOnlyList<ObstacleTemplate> obstacleList { get; } =
        [poleInSoil, starLightBag, juniorSchoolbag, strandedDolphin, bluePoleInSoil, redStarLightBag, ladderObstacle, brainBag];

    /// <summary>
    /// These are getters, not stored fields, so the list above can read them whatever the textual
    /// order. A new kind needs the same place in the list as in the enum, as the ladder has index 6
    /// in both.
    /// </summary>
    public static ObstacleTemplate poleInSoil => PoleInSoil.Template;

    public static ObstacleTemplate starLightBag => StarLightBag.Template;

    public static ObstacleTemplate juniorSchoolbag => JuniorSchoolbag.Template;

    public static ObstacleTemplate strandedDolphin => StrandedDolphin.Template;

    public static ObstacleTemplate bluePoleInSoil => BluePoleInSoil.Template;

    public static ObstacleTemplate redStarLightBag => RedStarLightBag.Template;

    public static ObstacleTemplate ladderObstacle => Ladder.Template;

    public static ObstacleTemplate brainBag => BrainBag.Template;
}
