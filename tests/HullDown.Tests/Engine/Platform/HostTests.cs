/*
 * Tests the services around the game: the data folder with its lock and settings, the browser,
 * adverts, score boards and translated labels. xUnit makes a new instance for each case, so no two
 * cases share the temporary folder, and Dispose gets rid of it after each. The folder tests first
 * put a file or an obstacle in the folder, then call DataFolder.Open and examine its exception or
 * its Settings. The tests of adverts, scores and labels make a TestGame before they call the
 * static services, whose state they read back.
 */
namespace HullDown.Tests.Engine;

public sealed class HostTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void One_game_at_a_time_holds_a_data_folder()
    {
        // The first opening stays held while the second is tried, so the lock must also refuse a
        // second holder within one process.
        using (DataFolder.Open(folder.Location))
            Assert.Contains("already running",
                Assert.Throws<DataFolderException>(() => DataFolder.Open(folder.Location)).Message);

        // Opens only if the block above gave up the lock when it was disposed.
        DataFolder.Open(folder.Location).Dispose();
    }

    /// <summary>A game that ran unlocked would undo the purchases of another on the same folder.</summary>
    [Theory]
    [InlineData("directory")]
    [InlineData("pipe")]
    public async Task A_lock_that_cannot_be_taken_is_refused_at_once_and_nothing_is_written(string kind)
    {
        var lockPath = folder["game.lock"];
        // A directory cannot be opened as a file. Where no pipe can be made, the case ends here
        // and counts as passed.
        if (kind == "directory")
            Directory.CreateDirectory(lockPath);
        else if (!MakePipe(lockPath))
            return;

        // Runs on another thread, so that an opening that blocks leaves the test able to notice.
        var opening = Task.Run(() => DataFolder.Open(folder.Location));

        // Opening a pipe to read waits for a writer: a game that did so would hang with no window and no word.
        if (await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))) != opening)
        {
            // A writer on the pipe releases the waiting reader, so the stuck thread ends and its
            // folder is closed before the failure is told.
            await using (new FileStream(lockPath, FileMode.Open, FileAccess.Write))
                (await opening).Dispose();
            Assert.Fail("The data folder was still opening after ten seconds.");
        }

        var refusal = await Assert.ThrowsAsync<DataFolderException>(() => opening);
        Assert.Contains("game.lock", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // The obstacle itself is the one entry allowed: a settings file or anything else written
        // before the refusal would show here.
        Assert.Equal(["game.lock"], Directory.GetFileSystemEntries(folder.Location).Select(Path.GetFileName));
    }

    [Fact]
    public void Settings_that_are_not_given_keep_their_defaults()
    {
        File.WriteAllText(folder["settings.json"],
            """{"MouseSensitivity": 2.5, "DailyCalendar": "Cards", "DaytimeServers": ["a.example"]}""");

        using var data = DataFolder.Open(folder.Location);

        Assert.Equal((2.5f, DailyCalendar.Cards), (data.Settings.MouseSensitivity, data.Settings.DailyCalendar));
        Assert.Equal(["a.example"], data.Settings.DaytimeServers);
        Assert.Equal((new GameSettings().StoreSalt, ""), (data.Settings.StoreSalt, data.Settings.PromotionServer));
    }

    /// <summary>
    /// The first case breaks off inside a string, so it is placed by its line, not by a key. The
    /// last has an escaped line break in its key, which must not split the message.
    /// </summary>
    [Theory]
    [InlineData("""{"StorePassword": "secret""", "line 1")]
    [InlineData("[]", "object")]
    [InlineData("""{"StoreSalt": "secret"}""", "StoreSalt")]
    [InlineData("""{"StorePassword": null}""", "StorePassword")]
    [InlineData("""{"MouseSensitivity": 1e99}""", "MouseSensitivity")]
    [InlineData("""{"DailyCalendar": 1}""", "DailyCalendar")]
    [InlineData("""{"SocialPage": "file:///secret"}""", "SocialPage")]
    [InlineData("""{"DaytimeServers": ["a b"]}""", "DaytimeServers")]
    [InlineData("""{"Mouse\nSpeed": 1}""", "Speed")]
    public void Bad_settings_give_one_line_with_the_file_and_key_but_not_the_value(string json, string culprit)
    {
        File.WriteAllText(folder["settings.json"], json);

        var message = Assert.Throws<DataFolderException>(() => DataFolder.Open(folder.Location)).Message;

        // A dot does not match a line break, so a message with one in its middle fails the
        // anchored pattern.
        Assert.Matches($"^.*settings.json: .*{culprit}.*$", message);
        Assert.DoesNotContain("secret", message);
    }

    [Theory]
    [InlineData("https://example.org/a?b", true)]
    [InlineData("market://search?q=pub:x", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens)
    {
        // The delegate stands in for starting a browser and only notes that it was reached.
        var opened = false;
        new Browser(_ => opened = true).Open(address);
        Assert.Equal(opens, opened);
    }

    [Fact]
    public void A_video_pays_every_waiting_grant_once_after_three_real_seconds()
    {
        using var game = TestGame.Empty();
        List<string> paid = [];
        // With game time stopped, only real time can bring the payment.
        Time.Scale = 0;

        AdvertBridge.ShowRewardedVideo(() => paid.Add("first"));
        AdvertBridge.ShowRewardedVideo(() => paid.Add("second"));
        AdvertBridge.ShowInterstitial();
        game.Run(2.9f);
        Assert.Empty(paid);

        // 2.9 and 0.2 make 3.1 seconds, just past the three. The third video is asked for only
        // then, and the seven seconds that follow leave room for a second, wrong payment to show.
        game.Run(0.2f);
        AdvertBridge.ShowRewardedVideo(() => paid.Add("third"));
        game.Run(7);
        Assert.Equal(["first", "second", "third"], paid);
    }

    [Fact]
    public void Each_board_keeps_its_best_score_across_runs()
    {
        using var first = TestGame.Empty();
        Host.Social.ReportScore(7, "Tiger");
        Host.Social.ReportScore(3, "Tiger");
        Host.Social.ReportScore(9, "Sherman");
        Host.Social.ReportScore(99, null, Assert.False);

        // The scores must outlast the run that took them. Tiger keeps 7 although 3 came later, and
        // the 99 without a board appears nowhere.
        using var second = first.Restart();

        Assert.Equal([("Sherman", 9), ("Tiger", 7)], LocalSocialService.BestScores);
    }

    [Fact]
    public void A_label_follows_the_language_and_a_missing_term_is_noted()
    {
        using var game = TestGame.Empty();
        Localiser.Add("Menu/Play", "Play");
        Localiser.Add("Menu/Quit", "Quit");
        Localiser.Add("Menu/Play", "Jouer", "French");
        var label = new Text();
        Stage.Add(new SceneObject("Label", new RectTransform(), label, new LocalisedText { Term = "Menu/Play" }));
        Assert.Equal("Play", label.Value);

        // The label is already on the stage, so it has to change without being made again.
        Localiser.Language = "French";

        // Quit has no French text and falls back to the one added without a language. Help was
        // never added, so Get returns the fallback passed to it, and this call is what puts the
        // term among the missing ones checked next.
        Assert.Equal(("Jouer", "Quit", "Help"), (label.Value, Localiser.Get("Menu/Quit"), Localiser.Get("Menu/Help", "Help")));
        Assert.Equal(["Menu/Help"], Localiser.MissingTerms);
    }

    /// <summary>
    /// Makes a named pipe with the mkfifo command, and returns false on Windows or when the command
    /// fails.
    /// </summary>
    private static bool MakePipe(string path)
    {
        if (OperatingSystem.IsWindows())
            return false;

        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0;
    }
}
