using HullDown.Desktop.Windowing;

namespace HullDown.Playtest.Verbs;

/// <summary>Goes from the garage into battle and back, round after round. The last must leave no more behind than the second.</summary>
internal sealed class SoakVerb : IVerb
{
    private const int WarmRounds = 2;
    private const int FramesPerPicture = 120;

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

        List<(Census Census, int GlObjects)> counts = [];
        for (var round = 1; round <= rounds; round++)
        {
            game.MakeRoundTrip();
            game.FailOnErrors();
            game.Logged.Clear();
            Show(window);
            counts.Add((Census.Take(), window?.Renderer.CountLiveObjects() ?? 0));
            Console.WriteLine(
                $"round {round,2}  {counts[^1].Census}  GL objects {counts[^1].GlObjects}  process {Environment.WorkingSet / 1e6:0} MB");
        }

        var (warm, last) = (counts[WarmRounds - 1], counts[^1]);
        return last.Census.IsAs(warm.Census) && last.GlObjects <= warm.GlObjects
            ? new Outcome(true, $"{rounds} rounds left no more behind than {WarmRounds}")
            : new Outcome(false, $"{rounds} rounds left more behind than {WarmRounds}");
    }

    private static void Show(GameWindow? window)
    {
        window?.Renderer.Draw();
        window?.Present();
    }
}
