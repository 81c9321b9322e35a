/*
 * Tests one level against a table of rules and returns the message of each rule that fails, so an
 * empty result means that the level passed. Broken first gathers the wave, zombie and note data.
 * Then it evaluates the whole table, so no rule may count on an earlier one having held.
 */
namespace Stargarden.Workbench;

/// <summary>What a level's lists must keep to, or it could not be played to its end, and what its texts must keep to.</summary>
internal static class LevelRules
{
    private const int NameLength = 7;
    private const int NoteLines = 8;
    private const int NoteLineLength = 22;

    public static IEnumerable<string> Broken(Level level)
    {
        var waves = level.Waves;
        // Weight and habitat are read from the prototypes. With no zombies listed, the weight 1
        // rule fails while the TrueForAll rules hold.
        var kinds = waves.Kinds.Select(type => ZombieConf.Get(type).Prototype).ToList();
        var isPool = level.Map == levelMapType.六路泳池;
        // A missing note becomes an empty array, which passes the size rule; whether it may be
        // missing is a separate rule.
        var note = level.Note?.Split('\n') ?? [];
        (bool Holds, string Fault)[] rules =
        [
            (waves.Budgets.Count > 0, "It has no waves."),
            (kinds.Exists(kind => kind.spawnWeight == 1), "No zombie of weight 1 can use up a wave's budget."),
            (isPool || kinds.TrueForAll(kind => kind.CanAppearOnLand), "A water-only zombie is listed on a dry map."),
            (waves.BigWaves.All(wave => wave >= 0 && wave < waves.Budgets.Count), "A big wave lies outside its waves."),
            (level.Special is not (LevelSpecialType.老虎机 or LevelSpecialType.星石三消) || waves.Budgets.Count >= 10, "It repeats its last ten waves, but has fewer."),
            (kinds.TrueForAll(kind => kind.spawnWeight <= waves.Budgets.DefaultIfEmpty().Max()), "A listed zombie costs more than any wave can spend."),
            (level.Cards.Count > 0 || level.CardType is not (LevelCardType.传送带游戏 or LevelCardType.种子雨游戏 or LevelCardType.锁定卡片游戏), "It deals no cards."),
            (level.Name.Length <= NameLength, "Its name is too long for the menu."),
            (level.Note is not null == RevealsNote(level), "It has a note that it never shows, or shows one that it lacks."),
            (note.Length <= NoteLines && note.All(line => line.Length <= NoteLineLength), "Its note does not fit the page."),
        ];
        // Only this filter is lazy. The conditions are already computed, even for a level with no
        // waves, where DefaultIfEmpty keeps Max from throwing.
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
    }

    private static bool RevealsNote(Level level) =>
        level.Mode == LevelModeType.末世笔记 || (level.Mode == LevelModeType.冒险模式 && Progress.GetAdventureRewardByLvNum(level.Number) == RewardConf.纸条);
}
