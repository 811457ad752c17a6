using System.Diagnostics;

namespace HullDown.Playtest.Trials;

/// <summary>Runs this program several times at once, since one process holds only one game.</summary>
internal static class Workers
{
    /// <summary>The lines that each run printed and whether it passed, in the order of the commands.</summary>
    public static IEnumerable<(bool Passed, string[] Lines)> Run(IEnumerable<string[]> commands, int jobs)
    {
        using var places = new SemaphoreSlim(jobs);
        foreach (var run in commands.Select(command => Run(command, places)).ToList())
            yield return run.GetAwaiter().GetResult();
    }

    /// <summary>Starts one run, whose output the caller reads.</summary>
    public static Process Start(params string[] command)
    {
        var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        return Process.Start(new ProcessStartInfo(program, command) { RedirectStandardOutput = true })!;
    }

    private static async Task<(bool, string[])> Run(string[] command, SemaphoreSlim places)
    {
        await places.WaitAsync();
        try
        {
            using var worker = Start(command);
            var output = await worker.StandardOutput.ReadToEndAsync();
            await worker.WaitForExitAsync();
            return (worker.ExitCode == 0, output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            places.Release();
        }
    }
}
