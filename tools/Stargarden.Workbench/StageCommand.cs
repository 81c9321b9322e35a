/*
 * Sets up an arena from the options, places the listed plants and zombies, and hands it to
 * ShotCommand.Film, which passes time through arena.Run and photographs the asked moments. Kinds
 * are given by class name and looked up in the plant or zombie table for the type that the arena
 * takes.
 */
namespace Stargarden.Workbench;

/// <summary>Puts chosen kinds into a real battle and photographs it.</summary>
internal static class StageCommand
{
    public const string Usage =
        "OUT.png [--plants KIND:COLUMN:ROW,...] [--zombies KIND:X:ROW,...] [--map lawn|pool|roof] [--day] [--fog COLUMNS] [--at SECONDS,...] [--width PIXELS] [--seed N]\n" +
        "      KIND is the kind's class, as SquareShooter or BasicZombie";

    public static int Run(Arguments arguments)
    {
        var map = arguments.Text("map") switch { "pool" => levelMapType.六路泳池, "roof" => levelMapType.五路屋顶, _ => levelMapType.五路草地 };
        using var arena = new Arena(map, arguments.Has("day"), arguments.Whole("fog", 0), seed: arguments.Whole("seed", 1));
        foreach (var (kind, column, row) in Cast(arguments.List("plants")))
        {
            // The cast drops a fraction, so column 2.7 means 2, while a zombie's x is passed on as
            // given.
            arena.Plant(Named(PlantConf.All, kind, template => template.Prototype).Type, (int)column, row);
        }

        foreach (var (kind, x, row) in Cast(arguments.List("zombies")))
        {
            arena.Spawn(Named(ZombieConf.All, kind, template => template.Prototype).Type, row, x);
        }

        ShotCommand.Film(arena, arguments, arguments[0], arena.Run);
        return 0;
    }

    /// <summary>
    /// Entries are parsed lazily, as the loops ask for them, so a malformed second entry throws
    /// after the first has been placed, but before anything is photographed.
    /// </summary>
    private static IEnumerable<(string Kind, float Place, int Row)> Cast(string[] entries) => entries.Select(entry =>
        entry.Split(':') is [var kind, var place, var row] ? (kind, Arguments.ToNumber(place), (int)Arguments.ToNumber(row)) : throw new UsageException($"{entry} is not KIND:PLACE:ROW."));

    /// <summary>
    /// The class name must match exactly, case included.
    /// </summary>
    private static T Named<T>(IEnumerable<T> templates, string name, Func<T, Entity> prototypeOf) =>
        templates.FirstOrDefault(template => prototypeOf(template).GetType().Name == name) ?? throw new UsageException($"There is no kind named {name}: name its class.");
}
