/*
 * Tests that a saved game survives the sudden death of the process writing it. Run gives each
 * group of kills a temporary folder, which Endow fills with money; then KillWhileShopping starts
 * this program's spree on it as a child process and kills it, and Audit loads what is left. Each
 * audit is compared with the one before. Endow and Audit close their game and folder before they
 * return, so the child does not share them.
 */
using HullDown.Playtest.Endurance;
using HullDown.Playtest.Trials;

namespace HullDown.Playtest.Verbs;

/// <summary>Kills a shopping game without warning, again and again. Its saved game must load, with every purchase whole.</summary>
internal sealed class KillsVerb : IVerb
{
    /// <summary>After this many there is little left to buy.</summary>
    private const int KillsPerProfile = 4;

    private const int LongestWaitMs = 150;

    public string Usage => "kills [--times N]";

    public Outcome Run(VerbArguments arguments)
    {
        var times = arguments.Number("--times", 100);
        arguments.RefuseTheRest();

        var midWrite = 0;
        // Each chunk gets a new profile: 10 kills make groups of 4, 4 and 2.
        foreach (var kills in Enumerable.Range(1, times).Chunk(KillsPerProfile))
        {
            // A folder that fails is left for whoever wants to look into it.
            var location = Directory.CreateTempSubdirectory("hull-down-").FullName;
            Endow(location);
            var before = Audit(location);
            foreach (var kill in kills)
            {
                KillWhileShopping(location);
                // Leftover temporary files are counted before Audit opens the folder again.
                midWrite += Directory.EnumerateFiles(location, "*.tmp").Count();
                var after = Audit(location);
                Console.WriteLine($"kill {kill,3}  {after.Purse}");
                // A purchase moves value from the purse to the goods, so their sum must stay the
                // same. Money gone without goods, or goods without payment, changes it.
                if (after.Purse + after.Goods != before.Purse + before.Goods)
                    throw new PlayFailure($"{location} holds half a purchase: it was {before} and is {after}.");
                // Cash must fall strictly with every kill, so a child whose purchases were not
                // saved fails the test even though the sum is right.
                if (after.Purse.Cash >= before.Purse.Cash)
                    throw new PlayFailure($"{location} has lost what was bought.");

                before = after;
            }

            Directory.Delete(location, recursive: true);
        }

        return new Outcome(true, $"the profile was whole after each of {times} kills, {midWrite} of them in the middle of a write");
    }

    private static void Endow(string location)
    {
        using var folder = DataFolder.Open(location);
        using var game = new TestGame(new() { Store = folder.Preferences });
        Account.Instance.SoftCurrency = Account.Instance.HardCurrency = SavedProfiles.Fortune;
    }

    private static void KillWhileShopping(string location)
    {
        using var spree = Workers.Start("spree", location);
        // Blocks until the child prints its first line or closes its output, so the random wait
        // starts there and not at the launch. The line is kept for the failure message, since it
        // cannot be read again.
        var firstLine = spree.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestWaitMs));
        // A child that is already gone was not killed, so the round would prove nothing.
        if (spree.HasExited)
            throw new PlayFailure($"The game ended by itself: {firstLine}{spree.StandardOutput.ReadToEnd()}");

        spree.Kill();
        // Kill does not wait for the process to end, and the audit must not read files while it
        // still lives.
        spree.WaitForExit();
    }

    private static (Ledger Purse, Ledger Goods) Audit(string location)
    {
        using var folder = DataFolder.Open(location);
        if (folder.Preferences.TakeNotice() is not StorageNotice.None and var notice)
            throw new PlayFailure($"{location} did not load as it was: {notice}.");

        using var game = new TestGame(new() { Store = folder.Preferences }).InMenus();
        return (Ledger.Purse, Ledger.Goods);
    }
}
