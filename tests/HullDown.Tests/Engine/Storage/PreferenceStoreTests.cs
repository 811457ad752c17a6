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
        store.SetString("d", "four");
        store.SetFloat("e", float.NaN);
        store.WriteNow();

        store = new PreferenceStore(Saved);

        Assert.Equal((1, 0.5f, "ü\""), (store.GetInt("a"), store.GetFloat("b"), store.GetString("c")));
        Assert.Equal((-1, "four", float.NaN), (store.GetInt("d", -1), store.GetString("d"), store.GetFloat("e")));
        Assert.Equal(StorageNotice.None, store.TakeNotice());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"gold": 2""")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("""{"ints": null}""")]
    [InlineData("""{"ints": {"gold": "many"}}""")]
    [InlineData("""{"texts": {"flag": null}}""")]
    [InlineData("""{"other": 1}""")]
    public void An_unreadable_file_is_set_aside_and_the_backup_used(string damage)
    {
        Save(gold: 1);
        Save(gold: 2);
        File.WriteAllText(Saved, damage);

        var store = new PreferenceStore(Saved);
        store.WriteNow();

        Assert.Equal(StorageNotice.RestoredFromBackup, store.TakeNotice());
        Assert.Equal(damage, File.ReadAllText(Saved + ".unreadable-1"));
        Assert.Equal((1, 1), (GoldIn(Saved), GoldIn(Saved + ".bak")));
    }

    [Fact]
    public void Without_a_good_backup_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        File.WriteAllText(Saved + ".unreadable-1", "first");
        File.WriteAllText(Saved, "second");
        File.WriteAllText(Saved + ".bak", "third");

        Assert.Equal(StorageNotice.StartedAfresh, new PreferenceStore(Saved).TakeNotice());
        Save(gold: 1);
        Save(gold: 2);

        Assert.Equal(["first", "second", "third"],
            Directory.GetFiles(folder.Location, "*unreadable*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_is_reported_once_and_is_tried_again()
    {
        Save(gold: 1);
        using var game = GameOnFile();
        Directory.CreateDirectory(Saved + ".tmp");

        Preferences.SetInt("gold", 2);
        game.Run(3);
        Assert.Equal((1, StorageNotice.WriteFailed), (GoldIn(Saved), game.Store.TakeNotice()));
        Assert.Single(game.Logged, line => line.Level == LogLevel.Warning);

        Directory.Delete(Saved + ".tmp");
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
        if (recovers)
            Directory.Delete(Saved + ".tmp");

        game.Run(1);
        Assert.Equal((StorageNotice.StartedAfresh, second), (game.Store.TakeNotice(), game.Store.TakeNotice()));
    }

    [Fact]
    public void A_flush_in_the_middle_of_a_purchase_writes_all_of_it_or_nothing()
    {
        Save(gold: 100);
        using var game = GameOnFile();

        Preferences.SetInt("gold", 0);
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
            game.Step();
            Assert.Equal(2, GoldIn(Saved));

            Preferences.SetInt("gold", 3);
        }

        Assert.Equal(3, GoldIn(Saved));
    }

    private static int GoldIn(string path) => new PreferenceStore(path).GetInt("gold");

    private TestGame GameOnFile() => new(new() { InstallsContent = false, Store = new PreferenceStore(Saved) });

    private void Save(int gold)
    {
        var store = new PreferenceStore(Saved);
        store.SetInt("gold", gold);
        store.WriteNow();
    }
}
