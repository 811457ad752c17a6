using System.Diagnostics;
using HullDown.Playtest.Endurance;

namespace HullDown.Playtest.Verbs;

/// <summary>
/// Launches the real program on a new data folder, again and again and several at once, and closes it at a random moment of
/// its start-up or of its first minute, or at one moment for all. Each must end soon and cleanly, with nothing said on the
/// terminal.
/// </summary>
internal sealed class ClosesVerb : IVerb
{
    public string Usage => "closes [--times N] [--within SECONDS | --at SECONDS] [--jobs N]";

    public Outcome Run(VerbArguments arguments)
    {
        var times = arguments.Number("--times", 100);
        var within = arguments.Number("--within", 60);
        var at = arguments.Number("--at", -1);
        var jobs = arguments.Number("--jobs", 4);
        arguments.RefuseTheRest();

        using var places = new SemaphoreSlim(jobs);
        var closes = Enumerable.Range(1, times)
            .Select(launch => Launch.Try(launch, at >= 0 ? TimeSpan.FromSeconds(at) : Moment(within), places))
            .ToList();
        List<string> failures = [];
        List<TimeSpan> closings = [];
        foreach (var close in closes)
        {
            var launch = close.GetAwaiter().GetResult();
            Console.WriteLine(launch);
            if (launch.Failure is { } failure)
                failures.Add($"launch {launch.Number}: {failure}");
            closings.Add(launch.Closing);
        }

        closings.Sort();
        string spread = $"from being asked: median {Seconds(0.5)}, p90 {Seconds(0.9)}, slowest {Seconds(1)}";
        if (failures.Count > 0)
        {
            throw new PlayFailure(
                $"{failures.Count} of {times} launches did not close cleanly ({spread}):\n{string.Join('\n', failures.Take(5))}");
        }

        return new Outcome(true, $"closed {times} of {times} launches cleanly ({spread})");

        string Seconds(double share) => $"{closings[(int)Math.Ceiling(share * closings.Count) - 1].TotalSeconds:0.00} s";
    }

    /// <summary>Half of them fall in the first five seconds, where the start-up's work is.</summary>
    private static TimeSpan Moment(int within) =>
        TimeSpan.FromSeconds(Random.Shared.NextDouble() * (Random.Shared.Next(2) == 0 ? Math.Min(5, within) : within));
}
