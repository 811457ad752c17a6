/*
 * Plays every chosen combination of mission, difficulty and seed, and reports how many were won.
 * Choose builds the list of sorties, and Run either plays them here, one after another through
 * Play, or hands them to PlayApart, which starts this same verb once per sortie in worker
 * processes. Each way yields a pair, whether the sortie passed and whether it was won, which
 * differ for an idle player.
 */
using HullDown.Content.Missions;
using HullDown.Desktop.Windowing;
using HullDown.Playtest.Stops;
using HullDown.Playtest.Trials;

namespace HullDown.Playtest.Verbs;

/// <summary>Has the bot play missions, each in the tank meant for it. An idle player must win none.</summary>
internal sealed class MissionsVerb : IVerb
{
    /// <summary>
    /// Must match the text of Run's outcome for a single won sortie, since PlayApart recognises a
    /// worker's win by it.
    /// </summary>
    private const string OneWin = "won 1 of 1";
    private const float SecondsToTheBanner = 1.5f;

    /// <summary>
    /// Run sets both flags before any sortie starts; CommandFor passes them on to the workers and
    /// Play obeys them.
    /// </summary>
    private bool isIdle;
    private bool isTraced;

    public string Usage =>
        "missions [--only 4,7] [--difficulty normal,hard,veteran] [--seed 1,2] [--idle] [--jobs N] [--trace] [--photos DIR]";

    public Outcome Run(VerbArguments arguments)
    {
        (isIdle, isTraced) = (arguments.Flag("--idle"), arguments.Flag("--trace"));
        var jobs = arguments.Number("--jobs", Environment.ProcessorCount);
        var folder = arguments.Option("--photos");
        var sorties = Choose(arguments);
        arguments.RefuseTheRest();

        using var window = folder is null ? null : new GameWindow(1280, 720);
        var tour = window is null ? null : new Tour(window, Directory.CreateDirectory(folder!).FullName);
        // Photos need the one window, so a tour is played in this process. A worker gets a single
        // sortie and therefore takes the second branch, which keeps it from starting workers of
        // its own.
        List<(bool Passed, bool Won)> results = tour is null && jobs > 1 && sorties.Count > 1
            ? [.. PlayApart(sorties, jobs)]
            : [.. sorties.Select(sortie => Play(sortie, tour))];
        return new Outcome(results.All(result => result.Passed), $"won {results.Count(result => result.Won)} of {results.Count}");
    }

    private static List<Sortie> Choose(VerbArguments arguments)
    {
        var missions = arguments.List("--only", Campaign.Numbers);
        var difficulties = arguments.Choices("--difficulty", DifficultyType.Normal);
        var seeds = arguments.List("--seed", [1]);
        if (missions.Except(Campaign.Numbers).Any())
            throw new UsageFailure($"The missions are {string.Join(", ", Campaign.Numbers)}.");

        // Difficulties that a mission lacks are dropped silently. Two missions that both have the
        // two difficulties asked for, with two seeds, make eight sorties.
        List<Sortie> sorties =
        [
            .. from mission in missions
               from difficulty in difficulties.Intersect(Campaign.File(mission).Difficulties)
               from seed in seeds
               select new Sortie(mission, difficulty, seed),
        ];
        // An empty list must not go on, because All holds for no results and the verb would pass
        // without playing.
        return sorties.Count > 0 ? sorties : throw new UsageFailure("None of those missions has that difficulty.");
    }

    private IEnumerable<(bool, bool)> PlayApart(List<Sortie> sorties, int jobs)
    {
        foreach (var (passed, lines) in Workers.Run(sorties.Select(CommandFor), jobs))
        {
            // The last line is the worker's own outcome, which the total over all sorties
            // replaces.
            foreach (var line in lines.SkipLast(1))
                Console.WriteLine(line);
            yield return (passed, lines is [.., OneWin]);
        }
    }

    private string[] CommandFor(Sortie sortie) =>
    [
        "missions", "--only", $"{sortie.Mission}", "--difficulty", $"{sortie.Difficulty}", "--seed", $"{sortie.Seed}",
        .. isIdle ? ["--idle"] : Array.Empty<string>(),
        .. isTraced ? ["--trace"] : Array.Empty<string>(),
    ];

    private (bool, bool) Play(Sortie sortie, Tour? tour)
    {
        try
        {
            using var game = new TestGame((tour?.Options ?? new()) with { Seed = sortie.Seed });
            game.WriteProfileFor(sortie.Mission, sortie.Difficulty);
            game.InMenus().ReachFrontPage();
            game.SetOutOn(sortie.Mission, sortie.Difficulty);

            var photographer = tour is null ? null : new Photographer(tour, sortie.Mission);
            IOnlooker?[] onlookers = [photographer, isTraced ? new Trace() : null];
            var (verdict, row) = MissionTrial.Play(game, [.. onlookers.OfType<IOnlooker>()], isIdle);
            Console.WriteLine($"{sortie}  {row}");
            // Lets the game run on after the verdict so that the end banner can appear before the
            // last photo.
            game.Run(SecondsToTheBanner);
            photographer?.Take("3-end");
            // Reads as (verdict == Won) != isIdle: an active player passes by winning, an idle one
            // by anything but a win, even an undecided end.
            return (verdict == Verdict.Won != isIdle, verdict == Verdict.Won);
        }
        catch (PlayFailure failure)
        {
            // A failure counts as neither passed nor won, even for an idle player, and the
            // remaining sorties are still played.
            Console.WriteLine($"{sortie}  failed: {failure.Message}");
            return (false, false);
        }
    }
}
