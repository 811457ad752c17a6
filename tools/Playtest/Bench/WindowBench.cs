using System.Diagnostics;
using System.Globalization;
using HullDown.Desktop;
using HullDown.Playtest.Trials;

namespace HullDown.Playtest.Bench;

/// <summary>
/// Measures the real program from its launch, through the garage and a mission's load, to the end of a <see cref="Skirmish"/>.
/// The launch is a process of its own, on a data folder in which a profile that can play the mission was saved beforehand,
/// as a returning player's was: what the bench does to write it is no part of the game's start.
/// </summary>
internal static class WindowBench
{
    private const float SecondsOfFighting = 20;
    private const float SecondsToWarmUp = 3;
    private const double Megabyte = 1 << 20;

    /// <summary>The figures, each with its target and no value yet.</summary>
    private static readonly Row[] Targets =
    [
        new("fps", 0, AtLeast: 30),
        new("worst_picture_ms", 0, AtMost: 100),
        new("start_s", 0, AtMost: 4),
        new("load_s", 0, AtMost: 2),
        new("peak_mb", 0, AtMost: 600),
    ];

    public static Row[] Run()
    {
        var data = Directory.CreateTempSubdirectory("hull-down-bench");
        try
        {
            SaveProfile(data.FullName);
            using var launch = Workers.Start("launch", data.FullName);
            var printed = launch.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            launch.WaitForExit();
            if (launch.ExitCode != 0)
                throw new PlayFailure($"The launched game did not finish the fight: {string.Join(" ", printed)}");

            var values = printed.Select(line => line.Split(' ')).Where(words => words.Length == 2)
                .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
            return [.. Targets.Select(target => target with { Value = values[target.Name] })];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>In the launched process, whose first thing it has to be: plays on the data folder, and gives the figures.</summary>
    public static Row[] Measure(string location)
    {
        using var folder = DataFolder.Open(location);
        using var desktop = new DesktopGame(folder, seed: 1);
        using var game = new TestGame(desktop.Runtime, () => ShowNextPicture(desktop));
        return Play(game);
    }

    private static void SaveProfile(string location)
    {
        using var folder = DataFolder.Open(location);
        var options = new TestGameOptions { Store = folder.Preferences, Host = new() { Settings = folder.Settings }, Date = DateTimeOffset.Now };
        using var game = new TestGame(options);
        game.WriteProfileFor(Skirmish.Mission, DifficultyType.Normal);
    }

    private static void ShowNextPicture(DesktopGame desktop)
    {
        while (!desktop.Advance())
        {
            if (desktop.Runtime.WantsToQuit)
                throw new PlayFailure("The window was closed.");
        }
    }

    private static Row[] Play(TestGame game)
    {
        using var process = Process.GetCurrentProcess();
        game.RunUntil(() => Stage.IsLoaded(SceneNames.Menu), seconds: 60);
        var start = DateTime.Now - process.StartTime;

        game.ReachFrontPage();
        game.PickMission(Skirmish.Mission);
        var button = game.PointOn("Start Button");
        var load = Stopwatch.StartNew();
        game.ClickAt(button);
        game.WaitForBattle();
        load.Stop();

        var pictures = Fight(game);
        process.Refresh();
        double[] values =
        [
            1000 / pictures.Where(picture => picture.At > SecondsToWarmUp).Select(picture => picture.Took).Median,
            pictures.Max(picture => picture.Took),
            start.TotalSeconds,
            load.Elapsed.TotalSeconds,
            process.PeakWorkingSet64 / Megabyte,
        ];
        return [.. Targets.Zip(values, (target, value) => target with { Value = value })];
    }

    /// <summary>Every picture of the fight: when it ended, in seconds, and what it took with its frames, in milliseconds.</summary>
    private static List<(double At, double Took)> Fight(TestGame game)
    {
        var skirmish = new Skirmish(game, tanks: 20);
        List<(double, double)> pictures = [];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < SecondsOfFighting;)
        {
            var before = clock.Elapsed;
            skirmish.Tend();
            game.Step();
            pictures.Add((clock.Elapsed.TotalSeconds, (clock.Elapsed - before).TotalMilliseconds));
        }

        Console.Error.WriteLine(skirmish.Account());
        return pictures;
    }
}
