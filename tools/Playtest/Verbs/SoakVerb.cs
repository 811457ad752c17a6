using HullDown.Desktop.Windowing;

namespace HullDown.Playtest.Verbs;

/// <summary>Goes from the garage into battle and back, round after round. The last must leave no more behind than the second.</summary>
internal sealed class SoakVerb : IVerb
{
    private const int WarmRounds = 2;
    private const int FramesPerPicture = 120;

    /// <summary>The process's size swings by a few tens of megabytes from one round to the next, with the driver's pools.</summary>
    private const long ProcessSlack = 64_000_000;

    public string Usage => "soak [--rounds N] [--window]";

    public Outcome Run(VerbArguments arguments)
    {
        var rounds = arguments.Number("--rounds", 50);
        var hasWindow = arguments.Flag("--window");
        arguments.RefuseTheRest();
        if (rounds <= WarmRounds)
            throw new UsageFailure($"The first {WarmRounds} rounds only fill the caches.");

        using var window = hasWindow ? new GameWindow(640, 400) : null;
        using var game = new TestGame(window is null ? new() : new() { HasWindow = true, ScreenSize = window.Size });
        game.InMenus().Stepped += () =>
        {
            if (Time.Frame % FramesPerPicture == 0)
                Show(window);
        };

        List<Reading> readings = [];
        long madeInFirstRound = 0;
        for (var round = 1; round <= rounds; round++)
        {
            game.MakeRoundTrip();
            game.FailOnErrors();
            game.Logged.Clear();
            Show(window);
            readings.Add(new(
                Census.Take(),
                window?.Renderer.CountLiveObjects() ?? 0,
                window?.Renderer.CountLiveObjects(madeAfter: madeInFirstRound) ?? 0,
                Environment.WorkingSet));
            Console.WriteLine($"round {round,2}  {readings[^1]}");
            if (round == WarmRounds - 1)
                madeInFirstRound = Asset.MadeSoFar;
        }

        var (warm, last) = (readings[WarmRounds - 1], readings[^1]);
        return last.IsAs(warm)
            ? new Outcome(true, $"{rounds} rounds left no more behind than {WarmRounds}")
            : new Outcome(false, $"{rounds} rounds left more behind than {WarmRounds}");
    }

    private static void Show(GameWindow? window)
    {
        window?.Renderer.Draw();
        window?.Present();
    }

    /// <param name="GlObjects">All that the graphics card holds for meshes and textures.</param>
    /// <param name="GlObjectsForNew">
    /// Those of them that stand for assets made after the first round. Content that is made once and kept gets its GL
    /// objects when it is first drawn, and a round need not draw all of it, so only these can tell what a round left behind.
    /// </param>
    private readonly record struct Reading(Census Census, int GlObjects, int GlObjectsForNew, long ProcessBytes)
    {
        public bool IsAs(Reading earlier) =>
            Census.IsAs(earlier.Census) && GlObjectsForNew <= earlier.GlObjectsForNew
            && ProcessBytes <= earlier.ProcessBytes + ProcessSlack;

        public override string ToString() =>
            $"{Census}  GL objects {GlObjects}, {GlObjectsForNew} for new assets  process {ProcessBytes / 1e6:0} MB";
    }
}
