using HullDown.Playtest.Bench;

namespace HullDown.Playtest.Verbs;

/// <summary>Measures a fixed fight. Times depend on the machine, so a missed target is named but fails nothing.</summary>
internal sealed class BenchVerb : IVerb
{
    public string Usage => "bench [--window]";

    public Outcome Run(VerbArguments arguments)
    {
        bool inWindow = arguments.Flag("--window");
        arguments.RefuseTheRest();

        // The window's fight is played by a process of its own, whose launch and peak of memory are the game's alone.
        Row[] seen = inWindow ? WindowBench.Run() : [];
        Row[] rows = [.. FrameBench.Run(), .. seen];
        foreach (var row in rows)
            Console.WriteLine(row);

        string missed = string.Join(", ", rows.Where(row => !row.IsMet).Select(row => row.Name));
        return new Outcome(Passed: true, missed == "" ? "every target met" : $"missed {missed}");
    }
}
