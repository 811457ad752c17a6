/*
 * Checks that saved preferences survive damaged files, failed writes and changes caught halfway.
 * Each test has a temporary folder, in which the store keeps its file, a .bak backup, a .tmp file
 * while writing and .unreadable-N files for what it set aside. Some tests use a PreferenceStore
 * directly and call WriteNow; others go through Preferences in a running TestGame, whose frames
 * decide when to write. TakeNotice hands over what the player should be told and removes it.
 */
namespace HullDown.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Saved => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Entries_of_each_kind_come_back_and_a_name_holds_one_kind()
    {
        File.WriteAllText(Saved, """{"ints": {"a": 1, "d": 4}, "floats": {"b": 0.5}, "texts": {"c": "ü\""}}""");
        var store = new PreferenceStore(Saved);
        // The file holds d as an integer. Setting it as text must remove that entry, so GetInt
        // falls back to -1 below.
        store.SetString("d", "four");
        store.SetFloat("e", float.NaN);
        store.WriteNow();

        store = new PreferenceStore(Saved);

        Assert.Equal((1, 0.5f, "ü\""), (store.GetInt("a"), store.GetFloat("b"), store.GetString("c")));
        // The tuples are compared with Equals, for which NaN equals NaN; the == operator would
        // fail here.
        Assert.Equal((-1, "four", float.NaN), (store.GetInt("d", -1), store.GetString("d"), store.GetFloat("e")));
        Assert.Equal(StorageNotice.None, store.TakeNotice());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"gold": 2""")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_set_aside_and_the_backup_used(string damage)
    {
        Save(gold: 1);
        // The second save moves the first into the backup, so a restored store has 1 and not 2.
        Save(gold: 2);
        File.WriteAllText(Saved, damage);

        var store = new PreferenceStore(Saved);
        store.WriteNow();

        Assert.Equal(StorageNotice.RestoredFromBackup, store.TakeNotice());
        Assert.Equal(damage, File.ReadAllText(Saved + ".unreadable-1"));
        // The write after the restore must not turn the damaged file into the backup: both files
        // hold 1.
        Assert.Equal((1, 1), (GoldIn(Saved), GoldIn(Saved + ".bak")));
    }

    /// <summary>Each case spoils one entry, or one kind of entries, of a good file among entries that are fine.</summary>
    [Theory]
    [InlineData("\"ints\": {\"gold\": 7, \"bad\": 2147483648}")]
    [InlineData("\"ints\": {\"gold\": 7, \"bad\": 1.5}")]
    [InlineData("\"ints\": {\"gold\": 7, \"bad\": \"many\"}")]
    [InlineData("\"ints\": {\"gold\": 7}, \"floats\": {\"volume\": 0.5, \"bad\": 1e99}")]
    [InlineData("\"ints\": {\"gold\": 7}, \"floats\": {\"volume\": 0.5, \"bad\": \"loud\"}")]
    [InlineData("\"ints\": {\"gold\": 7}, \"texts\": {\"flag\": \"Red\", \"bad\": null}")]
    [InlineData("\"ints\": {\"gold\": 7}, \"texts\": {\"flag\": \"Red\", \"bad\": [\"Red\"]}")]
    [InlineData("\"ints\": {\"gold\": 7}, \"floats\": null")]
    public void An_entry_that_cannot_be_read_is_left_out_and_every_other_entry_kept(string entries)
    {
        // The good flag and volume come after the spoiled entries, so in some cases a kind appears
        // twice in the file and both parts must be read. Of the bad values, 2147483648 is one more
        // than an int can hold and 1e99 is too large for a float.
        var damage = "{" + entries + ", \"texts\": {\"flag\": \"Red\"}, \"floats\": {\"volume\": 0.5}}";
        File.WriteAllText(Saved, damage);
        var store = Read(out var warnings);

        Assert.Equal((7, "Red", 0.5f), (store.GetInt("gold"), store.GetString("flag"), store.GetFloat("volume")));
        Assert.False(store.HasKey("bad"));
        Assert.Contains("left out", Assert.Single(warnings));
        Assert.Equal(StorageNotice.PartlyRead, store.TakeNotice());

        // What was kept replaces the file, unasked, and the file as it was is set aside.
        store.WriteNow();
        Assert.Equal(damage, File.ReadAllText(Saved + ".unreadable-1"));
        Assert.Equal(7, GoldIn(Saved));
    }

    [Fact]
    public void What_a_later_edition_adds_to_the_file_is_kept_and_troubles_nobody()
    {
        File.WriteAllText(Saved, """{"ints": {"gold": 7}, "medals": {"first": [1, 2]}, "version": 3}""");
        var store = new PreferenceStore(Saved);
        // Changing a value forces a real rewrite, in which the two unknown parts must be carried
        // along.
        store.SetInt("gold", 8);
        store.WriteNow();

        var saved = File.ReadAllText(Saved);
        Assert.Equal((8, StorageNotice.None), (GoldIn(Saved), store.TakeNotice()));
        Assert.Contains("\"medals\": {", saved);
        Assert.Contains("\"version\": 3", saved);
        Assert.Empty(Directory.GetFiles(folder.Location, "*unreadable*"));
    }

    [Fact]
    public void A_damaged_file_without_a_backup_says_that_there_was_none()
    {
        File.WriteAllText(Saved, "{");

        Assert.Equal(StorageNotice.StartedAfreshWithoutBackup, new PreferenceStore(Saved).TakeNotice());
    }

    [Fact]
    public void Without_a_good_backup_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        // The first number is already taken, so the files set aside now need other names, or this
        // one would be overwritten.
        File.WriteAllText(Saved + ".unreadable-1", "first");
        File.WriteAllText(Saved, "second");
        File.WriteAllText(Saved + ".bak", "third");

        Assert.Equal(StorageNotice.StartedAfresh, new PreferenceStore(Saved).TakeNotice());
        Save(gold: 1);
        Save(gold: 2);

        // The contents are sorted because the order in which a folder lists its files is not
        // guaranteed.
        Assert.Equal(["first", "second", "third"],
            Directory.GetFiles(folder.Location, "*unreadable*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("missing", "missing", StorageNotice.None, 0)]
    [InlineData("missing", "unreadable", StorageNotice.MissingStartedAfresh, 0)]
    [InlineData("missing", "partly read", StorageNotice.MissingPartlyRestoredFromBackup, 1)]
    [InlineData("missing", "good", StorageNotice.MissingRestoredFromBackup, 1)]
    [InlineData("unreadable", "missing", StorageNotice.StartedAfreshWithoutBackup, 0)]
    [InlineData("unreadable", "unreadable", StorageNotice.StartedAfresh, 0)]
    [InlineData("unreadable", "partly read", StorageNotice.PartlyRestoredFromBackup, 1)]
    [InlineData("unreadable", "good", StorageNotice.RestoredFromBackup, 1)]
    [InlineData("partly read", "unreadable", StorageNotice.PartlyRead, 2)]
    [InlineData("good", "unreadable", StorageNotice.None, 2)]
    public void The_player_is_told_what_was_found_of_the_saved_game_and_its_backup(
        string saved, string backup, StorageNotice notice, int gold)
    {
        // The amounts differ, so the gold read tells which file was used: 2 for the saved file, 1
        // for the backup, 0 for neither. A partly read file still wins over its backup.
        Lay(Saved, saved, gold: 2);
        Lay(Saved + ".bak", backup, gold: 1);

        var store = new PreferenceStore(Saved);

        Assert.Equal((notice, gold), (store.TakeNotice(), store.GetInt("gold")));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_is_reported_once_and_is_tried_again()
    {
        Save(gold: 1);
        using var game = GameOnFile();
        // A folder with the name of the temporary file makes the write fail before the saved file
        // is touched.
        Directory.CreateDirectory(Saved + ".tmp");

        Preferences.SetInt("gold", 2);
        // Three seconds leave time for several attempts, yet only one warning may be logged.
        game.Run(3);
        Assert.Equal((1, StorageNotice.WriteFailed), (GoldIn(Saved), game.Store.TakeNotice()));
        Assert.Single(game.Logged, line => line.Level == LogLevel.Warning);

        Directory.Delete(Saved + ".tmp");
        // Nothing is set again here, so the store must still know that the earlier change is
        // unwritten.
        game.Run(1);
        Assert.Equal(2, GoldIn(Saved));
    }

    [Theory]
    [InlineData(false, StorageNotice.WriteFailed)]
    [InlineData(true, StorageNotice.None)]
    public void A_failed_write_is_told_after_a_damaged_file_unless_it_was_made_good(bool recovers, StorageNotice second)
    {
        File.WriteAllText(Saved, "{");
        Directory.CreateDirectory(Saved + ".tmp");
        using var game = GameOnFile();
        Preferences.SetInt("gold", 2);
        game.Run(1);
        // With the obstacle gone, the next second's attempt succeeds and the failure, not yet
        // told, is dropped.
        if (recovers)
            Directory.Delete(Saved + ".tmp");

        game.Run(1);
        // The tuple is evaluated from left to right, so the damaged file is told first and the
        // failed write second.
        Assert.Equal((StorageNotice.StartedAfreshWithoutBackup, second), (game.Store.TakeNotice(), game.Store.TakeNotice()));
    }

    [Fact]
    public void A_flush_in_the_middle_of_a_purchase_writes_all_of_it_or_nothing()
    {
        Save(gold: 100);
        using var game = GameOnFile();

        Preferences.SetInt("gold", 0);
        // The gold is spent but the tank not yet given, and writing now would save half a
        // purchase. The flush has to wait for the frame to end, when one step writes both.
        Preferences.Flush();
        Assert.Equal(100, GoldIn(Saved));

        Preferences.SetInt("tank", 1);
        game.Step();
        Assert.Equal((0, 1), (GoldIn(Saved), new PreferenceStore(Saved).GetInt("tank")));
    }

    [Fact]
    public void A_change_is_written_within_a_second_on_losing_focus_and_on_closing()
    {
        using (var game = GameOnFile())
        {
            Preferences.SetInt("gold", 1);
            game.Run(1);
            Assert.Equal(1, GoldIn(Saved));

            Preferences.SetInt("gold", 2);
            game.SetFocus(false);
            // One step is far less than a second, so it is the loss of focus that brings this
            // write about.
            game.Step();
            Assert.Equal(2, GoldIn(Saved));

            // No frame follows this change; only the disposal of the game can write it.
            Preferences.SetInt("gold", 3);
        }

        Assert.Equal(3, GoldIn(Saved));
    }

    private PreferenceStore Read(out List<string> warnings)
    {
        List<string> logged = [];
        void Note(LogLevel level, string line) => logged.Add(line);
        // The file is read in the constructor, so the listener must be there before it. It is
        // removed afterwards because the event is static and would go on filling this list.
        Log.Written += Note;
        try
        {
            warnings = logged;
            return new PreferenceStore(Saved);
        }
        finally
        {
            Log.Written -= Note;
        }
    }

    /// <summary>
    /// A state with no contents of its own, such as "missing", lays no file at all.
    /// </summary>
    private static void Lay(string path, string state, int gold)
    {
        string? contents = state switch
        {
            "unreadable" => "{",
            "partly read" => $$$"""{"ints": {"gold": {{{gold}}}, "bad": 2147483648}}""",
            "good" => $$$"""{"ints": {"gold": {{{gold}}} }}""",
            _ => null,
        };
        if (contents is not null)
            File.WriteAllText(path, contents);
    }

    /// <summary>
    /// A new store reads from disk, so this shows what was written and not what a running store
    /// remembers. A missing entry gives 0.
    /// </summary>
    private static int GoldIn(string path) => new PreferenceStore(path).GetInt("gold");

    private TestGame GameOnFile() => new(new() { InstallsContent = false, Store = new PreferenceStore(Saved) });

    /// <summary>
    /// The store first loads what is there, so a second call turns the earlier file into the
    /// backup.
    /// </summary>
    private void Save(int gold)
    {
        var store = new PreferenceStore(Saved);
        store.SetInt("gold", gold);
        store.WriteNow();
    }
}
