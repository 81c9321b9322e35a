namespace Stargarden.Workbench;

/// <summary>The frames that a player would see. In a level given by its id, the bot plays up to then.</summary>
internal static class ShotCommand
{
    public const string Usage = "SCENE|LEVEL OUT.png [--at SECONDS,...] [--idle] [--no-bot] [--coming-soon] [--click BUTTON|X:Y|+SECONDS,...] [--save FILE] [--width PIXELS] [--seed N]";

    public static int Run(Arguments arguments)
    {
        using var driver = new Driver(arguments.Whole("seed", 1));
        var level = Career.Find(arguments[0]);
        if (level is not null)
        {
            Career.Reach(level);
        }

        if (arguments.Text("save") is { } save)
        {
            Storage.Write("Adventure.data", File.ReadAllText(save));
            driver.Restart();
        }

        driver.Load(level?.SceneName ?? arguments[0]);
        if (arguments.Has("coming-soon"))
        {
            // No button leads to this notice of the main menu.
            driver.Run(0.3f);
            MenuSceneController.InstanceOrNull?.OnShowComingSoon();
        }

        Array.ForEach(arguments.List("click"), step => Act(driver, step));
        Film(driver, arguments, arguments[1], level is null || arguments.Has("no-bot") ? driver.Run : new Bot(driver) { IsIdle = arguments.Has("idle") }.Play);
        return 0;
    }

    /// <summary>Photographs the world at each of the times of <c>--at</c>; several go into one picture, two to a row.</summary>
    public static void Film(Driver driver, Arguments arguments, string path, Action<float> pass)
    {
        var times = arguments.List("at").Select(Arguments.ToNumber).DefaultIfEmpty(0.5f).ToList();
        using var studio = new Studio(arguments.Whole("width", times.Count > 1 ? 960 : 1600));
        foreach (var (before, time) in times.Prepend(0).Zip(times))
        {
            pass(time - before);
            studio.Photograph(driver.World);
        }

        studio.Save(path, columns: 2);
    }

    /// <summary>Waits, clicks a point of the canvas, or clicks a button by its name.</summary>
    private static void Act(Driver driver, string step)
    {
        if (step.StartsWith('+'))
        {
            driver.Run(Arguments.ToNumber(step));
        }
        else if (step.Split(':') is [var x, var y])
        {
            driver.Click(Camera.CanvasToWorld(new(Arguments.ToNumber(x), Arguments.ToNumber(y))));
        }
        else
        {
            driver.Run(0.3f);
            driver.Click(step);
        }
    }
}
