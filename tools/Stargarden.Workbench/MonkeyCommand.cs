/*
 * Lets a monkey play in a single driver for the given minutes, then reports either the exception
 * that stopped it or what it covered. One seed feeds both the driver and the monkey, and is
 * printed either way so that it can be given again.
 */
namespace Stargarden.Workbench;

/// <summary>Random clicks and keys in one world, up to the first exception or broken invariant.</summary>
internal static class MonkeyCommand
{
    public const string Usage = "--minutes N [--seed N]";

    public static int Run(Arguments arguments)
    {
        // This throws outside the try below, so a missing option is reported as wrong usage and
        // not as a fault.
        var minutes = Arguments.ToNumber(arguments.Text("minutes") ?? throw new UsageException("Say for how many minutes."));
        var seed = arguments.Whole("seed", Random.Shared.Next(1_000_000));
        using var driver = new Driver(seed);
        var monkey = new Monkey(driver, seed);
        try
        {
            monkey.Play(minutes);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"monkey: seed {seed} failed after {Time.RealNow:0.0} s in {Scenes.ActiveName}: {fault}");
            return 1;
        }

        Console.WriteLine($"monkey: seed {seed} found no fault in {Time.Now / 3600:0.00} game hours, {monkey.BattleSeconds / 3600:0.00} of them in battle: "
            + $"{monkey.ScenesSeen.Count} scenes, {monkey.LevelsEnded} levels played out, {monkey.PlantsSeen.Count} kinds of plant, {monkey.ZombiesSeen.Count} of zombie");
        // Kinds that never turned up are only listed; they do not change the result.
        Console.WriteLine($"not seen: {string.Join(' ', Enum.GetValues<PlantType>().Except(monkey.PlantsSeen))} "
            + string.Join(' ', Enum.GetValues<ZombieType>().Except(monkey.ZombiesSeen)));
        return 0;
    }
}
