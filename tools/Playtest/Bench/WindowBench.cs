using System.Diagnostics;
using HullDown.Desktop;
using HullDown.Playtest.Trials;

namespace HullDown.Playtest.Bench;

/// <summary>
/// Measures the real program from its launch, through the garage and a mission's load, to the end of a <see cref="Skirmish"/>.
/// It has to be the first thing that its process does.
/// </summary>
internal static class WindowBench
{
    private const float SecondsOfFighting = 20;
    private const float SecondsToWarmUp = 3;
    private const double Megabyte = 1 << 20;

    public static Row[] Run()
    {
        var data = Directory.CreateTempSubdirectory("hull-down-bench");
        try
        {
            using var folder = DataFolder.Open(data.FullName);
            using var desktop = new DesktopGame(folder, seed: 1);
            using var game = new TestGame(desktop.Runtime, () => ShowNextPicture(desktop));
            return Play(game);
        }
        finally
        {
            data.Delete(recursive: true);
        }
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
        game.WriteProfileFor(Skirmish.Mission, DifficultyType.Normal);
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
        return
        [
            new("fps", 1000 / pictures.Where(picture => picture.At > SecondsToWarmUp).Select(picture => picture.Took).Median, AtLeast: 30),
            new("worst_picture_ms", pictures.Max(picture => picture.Took), AtMost: 100),
            new("start_s", start.TotalSeconds, AtMost: 4),
            new("load_s", load.Elapsed.TotalSeconds, AtMost: 2),
            new("peak_mb", process.PeakWorkingSet64 / Megabyte, AtMost: 600),
        ];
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
