/*
 * Turns the arguments into a window size, a list of stops and a picture folder before it opens the
 * window, so a bad size or stop name fails early. The stops then run in turn, sharing one window
 * and one tour. Failures are counted along the way, and a single one makes the outcome
 * unsuccessful.
 */
using HullDown.Desktop.Windowing;
using HullDown.Playtest.Stops;

namespace HullDown.Playtest.Verbs;

/// <summary>Photographs the game in a real window, at every <see cref="ITourStop"/> there is.</summary>
internal sealed class TourVerb : IVerb
{
    public string Usage => "tour DIR [--size WxH] [--only NAME,NAME]";

    public Outcome Run(VerbArguments arguments)
    {
        var (width, height) = ParseSize(arguments.Option("--size") ?? "1280x720");
        var stops = Choose(arguments.Option("--only")?.Split(','));
        string folder = arguments.Word("The folder for the pictures");
        arguments.RefuseTheRest();

        using var window = new GameWindow(width, height);
        var tour = new Tour(window, Directory.CreateDirectory(folder).FullName);
        int failures = 0;
        foreach (var stop in stops)
        {
            // Only a PlayFailure lets the tour go on to the next stop; other exceptions end the
            // run.
            try
            {
                stop.Visit(tour);
            }
            catch (PlayFailure failure)
            {
                Console.WriteLine($"{stop.Name} failed: {failure.Message}");
                failures++;
            }
        }

        return new Outcome(failures == 0, $"{tour.Pictures} pictures, {failures} of {stops.Count} stops failed");
    }

    private static List<ITourStop> Choose(string[]? names)
    {
        // Stops are found by reflection, so a new class joins without being registered, but it
        // needs a public parameterless constructor.
        List<ITourStop> all =
        [
            .. typeof(ITourStop).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourStop)))
                .Select(type => (ITourStop)Activator.CreateInstance(type)!)
                .OrderBy(stop => stop.Name, StringComparer.Ordinal),
        ];

        // Named stops run in the order given, and a name given twice runs twice.
        return names is null ? all : [.. names.Select(name => all.Find(stop => stop.Name == name)
            ?? throw new UsageFailure($"The stops are {string.Join(", ", all.Select(stop => stop.Name))}."))];
    }

    /// <summary>
    /// "800x600" gives (800, 600), while "800", "800X600" and "0x600" are refused.
    /// </summary>
    private static (int, int) ParseSize(string size) =>
        size.Split('x') is [var across, var up] && int.TryParse(across, out int width) && int.TryParse(up, out int height)
        && width > 0 && height > 0
            ? (width, height)
            : throw new UsageFailure("A size is written like 1280x720.");
}
