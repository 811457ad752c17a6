/*
 * Checks the clocks that the rewards rely on: the periodic time check and its stored reference,
 * the minute and hour timer, the protected clock, and the readers that ask a server for the time
 * or for a sign of being online. Game time moves only when a test runs frames or advances the
 * calendar, so hours pass quickly. The network tests talk to a loopback server that the settings
 * point to.
 */
using OstmereGames.GamerServices.DailyReward.Service;
using OstmereGames.TimeTools;
using OstmereGames.Utility;

namespace HullDown.Tests.Live;

public sealed class ClockTests
{
    [Theory]
    [InlineData(10, true)]
    [InlineData(-72, true)]
    [InlineData(30, false)]
    public void A_check_succeeds_within_a_day_of_the_first_and_the_game_clock_is_right_either_way(int hoursLater, bool succeeds)
    {
        // Both runs share this store, so the second is measured against the reference that the
        // first one wrote. The limit holds in one direction only: 30 hours later fails, but 72
        // hours earlier succeeds. Neither may replace the reference.
        var options = new TestGameOptions { InstallsContent = false, Store = new() };
        string reference;
        using (var first = new TestGame(options))
        {
            first.Add(new ServerTimeTool());
            first.Step();
            reference = SecurePlayerPrefs.GetString("Local_Time");
        }

        using var game = new TestGame(options with { Date = options.Date.AddHours(hoursLater) });
        game.Add(new ServerTimeTool());
        game.Run(5);
        Assert.Equal(
            (succeeds, reference),
            (TimeEvents.GetLastTimeCheck().TimeSuccesfullChecked, SecurePlayerPrefs.GetString("Local_Time")));
        Assert.Equal(game.Calendar.GetUtcNow().UtcDateTime, TimeEvents.CurrentUTCTime, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void The_clock_is_checked_again_at_its_interval_which_is_at_least_ten_minutes()
    {
        using var game = TestGame.Empty();
        int checks = 0;
        TimeEvents.OnCheckResult += _ => checks++;
        // One minute is asked for but ten are used, so 21 minutes give three checks: at the start,
        // after ten and after twenty. An interval of one minute would give over twenty.
        game.Add(new ServerTimeTool { _timeRecheck = new(ServerTimeTool.TimeFrame.Type.Minutes, 1) });
        game.Run(21 * 60);
        Assert.Equal(3, checks);
    }

    [Fact]
    public void The_timer_keeps_real_speed_for_hours_and_catches_up_after_a_long_step()
    {
        var timer = new InternalTimer { IsEnabled = true };
        (int Minutes, int Hours) counted = default;
        timer.OnMinutesPassed += _ => counted.Minutes++;
        timer.OnHourPassed += hours => counted.Hours = hours;
        // One step of 150 seconds must report two minutes, not one. Five hours of single frames
        // add 300, which makes 302 with half a minute to spare, so a small rounding drift over
        // that many additions does not change the count.
        timer.Tick(150);
        for (int frame = 0; frame < 5 * 3600 * Time.FramesPerSecond; frame++)
            timer.Tick(Time.Step);
        Assert.Equal((302, 5), counted);
    }

    [Fact]
    public void The_protected_clock_counts_real_seconds_whatever_the_device_says_and_restarts_with_each_run()
    {
        using var game = TestGame.Empty();
        var start = ProtectedTime.GetUTCTime();
        // Neither a stopped time scale nor a device clock moved by two days may count. The 5.5
        // seconds that are run show as 5, since the clock gives whole seconds.
        Time.Scale = 0;
        game.Calendar.Advance(TimeSpan.FromDays(2));
        game.Run(5.5f);
        Assert.Equal(start.AddSeconds(5), ProtectedTime.GetUTCTime());

        using var next = game.Restart();
        Assert.Equal(next.Calendar.GetUtcNow().UtcDateTime, ProtectedTime.GetUTCTime());
    }

    [Theory]
    [InlineData("\n60737 25-03-03 12:00:07 00 0 0 123.4 UTC(NIST) * \n")]
    [InlineData("\n60737 25-13-03 12:00:07 00 0 0 123.4 UTC(NIST) * \n")]
    [InlineData("\n60737 25-03-03 12:00:07 00 0 0 123.4 UTC(MINE) * \n")]
    [InlineData("Monday")]
    [InlineData(null)]
    public void The_daytime_reader_takes_the_first_sound_reply_and_gives_up_on_a_silent_server(string? firstReply)
    {
        // The same address is listed twice, so both attempts reach one server and the call count
        // tells them apart. The replies carry the same time, so the expected result holds
        // whichever is taken.
        using var game = Configured(new() { DaytimeServers = ["127.0.0.1", "127.0.0.1"] });
        int calls = 0;
        using var server = new LoopbackServer(async stream =>
        {
            string? reply = ++calls == 1 ? firstReply : "\n60737 25-03-03 12:00:07 00 0 0 123.4 UTC(NIST) * \n";
            // The reader blocks the test's thread while it waits, so its time can only be made to
            // run out from here, on the server's side. The connection is then held open without an
            // answer until the reader hangs up.
            if (reply is null)
                game.Calendar.Advance(TimeSpan.FromSeconds(10));
            await (reply is null ? stream.CopyToAsync(Stream.Null) : LoopbackServer.Write(stream, reply));
        });
        Assert.Equal(new DateTime(2025, 3, 3, 12, 0, 7), SecureTimeChecker.GetNISTDate(server.Port));
    }

    [Theory]
    [InlineData("/near", true)]
    [InlineData("/far", false)]
    [InlineData("/missing", false)]
    public void The_probe_looks_for_its_marker_near_the_start_of_the_page(string path, bool online)
    {
        using var server = new LoopbackServer();
        // The marker begins at character 6 here and at character 80 on the far page, so the part
        // that is searched has to end somewhere between them.
        server.Serve("/near", "<html>marker" + new string(' ', 5000));
        server.Serve("/far", new string(' ', 80) + "marker");
        using var game = Configured(new() { ReachabilityPage = server.Address + path, ReachabilityMarker = "marker" });
        Assert.Equal(online, new DailyRewardService().CheckInternetConnectivity());
    }

    private static TestGame Configured(GameSettings settings) =>
        new(new() { InstallsContent = false, Host = new() { Settings = settings } });
}
