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

    private static async Task<(bool, string[])> Run(string[] command, SemaphoreSlim places)
    {
        await places.WaitAsync();
        try
        {
            var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
            using var worker = Process.Start(new ProcessStartInfo(program, command) { RedirectStandardOutput = true })!;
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
