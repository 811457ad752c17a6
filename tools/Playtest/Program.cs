/*
 * Runs the verb named by the first argument and turns its result into an exit code: 0 when it
 * passed, 1 when it or the play failed, 2 when the command was wrong or the game could not start.
 */
using HullDown.Desktop;
using HullDown.Playtest;
using HullDown.Playtest.Verbs;

IVerb[] verbs =
[
    new TourVerb(),
    new MapVerb(),
    new MissionsVerb(),
    new CareerVerb(),
    new EndlessVerb(),
    new BenchVerb(),
    new LaunchVerb(),
    new MonkeyVerb(),
    new SoakVerb(),
    new KillsVerb(),
    new ClosesVerb(),
    new SpreeVerb(),
];

try
{
    // The name must equal the first word of a verb's Usage, case included, so that word is part of
    // the command line.
    var verb = verbs.FirstOrDefault(verb => args is [var name, ..] && verb.Usage.Split(' ')[0] == name)
        ?? throw new UsageFailure("Name a verb.");
    var outcome = verb.Run(new VerbArguments(args[1..]));
    Console.WriteLine(outcome.Summary);
    return outcome.Passed ? 0 : 1;
}
catch (UsageFailure failure)
{
    Console.Error.WriteLine($"{failure.Message} Usage:");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Usage}");
    return 2;
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
catch (PlayFailure failure)
{
    Console.WriteLine($"failed: {failure.Message}");
    return 1;
}
