using HullDown.Playtest.Bench;

namespace HullDown.Playtest.Verbs;

/// <summary>Launches the game on a data folder and plays the bench's fight in its window, which is what `bench --window` starts it for.</summary>
internal sealed class LaunchVerb : IVerb
{
    public string Usage => "launch DIR";

    public Outcome Run(VerbArguments arguments)
    {
        var location = arguments.Word("The data folder");
        arguments.RefuseTheRest();

        foreach (var row in WindowBench.Measure(location))
            Console.WriteLine(row);
        return new Outcome(true, "played the bench's fight");
    }
}
