namespace Stargarden.Workbench;

/// <summary>What a level's lists must keep to, or it could not be played to its end.</summary>
internal static class LevelRules
{
    public static IEnumerable<string> Broken(Level level)
    {
        var waves = level.Waves;
        var kinds = waves.Kinds.Select(type => ZombieConf.Get(type).Prototype).ToList();
        var isPool = level.Map == levelMapType.六路泳池;
        (bool Holds, string Fault)[] rules =
        [
            (waves.Budgets.Count > 0, "It has no waves."),
            (kinds.Exists(kind => kind.spawnWeight == 1), "No zombie of weight 1 can use up a wave's budget."),
            (isPool || kinds.TrueForAll(kind => kind.CanAppearOnLand), "A water-only zombie is listed on a dry map."),
            (waves.BigWaves.All(wave => wave >= 0 && wave < waves.Budgets.Count), "A big wave lies outside its waves."),
            (level.Special is not (LevelSpecialType.老虎机 or LevelSpecialType.星石三消) || waves.Budgets.Count >= 10, "It repeats its last ten waves, but has fewer."),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
    }
}
