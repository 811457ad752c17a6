/*
 * Runs one MonkeyRun for each seed and passes only if all of them were clean. A single seed is
 * played in this process by Play, while several go through PlayApart to worker processes that run
 * this same verb with one seed each. Both return the number of clean runs.
 */
using HullDown.Playtest.Endurance;
using HullDown.Playtest.Trials;

namespace HullDown.Playtest.Verbs;

/// <summary>Lets a monkey loose on the game, once for each seed. With --spoil its saved game is damaged before every launch.</summary>
internal sealed class MonkeyVerb : IVerb
{
    private static readonly string[] Flags = ["--spoil", "--trace"];

    public string Usage => "monkey [--seed 1,2] [--minutes M] [--spoil] [--jobs N] [--trace]";

    public Outcome Run(VerbArguments arguments)
    {
        var seeds = arguments.List("--seed", [1]);
        var minutes = arguments.Number("--minutes", 10);
        var jobs = arguments.Number("--jobs", Environment.ProcessorCount);
        // The spread calls Flag at once, which takes the given flags out of the arguments before
        // RefuseTheRest looks at them.
        string[] flags = [.. Flags.Where(arguments.Flag)];
        arguments.RefuseTheRest();

        // Workers get one seed each and so end up in the first branch, without starting further
        // workers.
        var clean = seeds is [var only]
            ? Play(new MonkeyRun(only, flags.Contains("--spoil"), flags.Contains("--trace")), minutes)
            : PlayApart(seeds.Select(string[] (seed) => ["monkey", "--seed", $"{seed}", "--minutes", $"{minutes}", .. flags]), jobs);
        return new Outcome(clean == seeds.Length, $"{clean} of {seeds.Length} runs of {minutes} minutes were clean");
    }

    private static int Play(MonkeyRun run, int minutes)
    {
        try
        {
            run.Play(minutes);
            Console.WriteLine($"{run}: {run.Deeds} deeds; {run.Travels}");
            return 1;
        }
        catch (PlayFailure failure)
        {
            Console.WriteLine($"{run} failed: {failure.Message}");
            return 0;
        }
    }

    private static int PlayApart(IEnumerable<string[]> commands, int jobs)
    {
        var clean = 0;
        foreach (var (passed, lines) in Workers.Run(commands, jobs))
        {
            // Leaves out the worker's own outcome line, as the total is reported at the end.
            Console.WriteLine(string.Join('\n', lines.SkipLast(1)));
            clean += passed ? 1 : 0;
        }

        return clean;
    }
}
