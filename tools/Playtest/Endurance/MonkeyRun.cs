/*
 * Plays one game at random until its minutes are used up, counting time in frames stepped and not
 * by the clock. Play alternates Relaunch, which restarts the game, with PlayUntil, which lets a
 * Monkey act until a randomly drawn second while Watch checks the frames as they pass. A
 * PlayFailure gains detail on its way out: PlayUntil adds the place and the frame, then Play adds
 * the last deeds.
 */
using HullDown.Content.Screens;
using HullDown.Playtest.Trials;

namespace HullDown.Playtest.Endurance;

/// <summary>One monkey's time with one saved game, over several launches. The seed decides everything.</summary>
internal sealed class MonkeyRun(int seed, bool spoilsSaves, bool isTraced)
{
    private const int SecondsBeforeHomesick = 40;
    private const int DeedsRemembered = 12;

    /// <summary>
    /// The run, the Vandal and the Monkey all draw from this one generator, so one more draw
    /// anywhere changes everything that follows for a seed.
    /// </summary>
    private readonly Random chance = new(seed);
    private readonly Queue<string> lastDeeds = new();
    private int frames;

    public Travels Travels { get; } = new();

    public int Deeds { get; private set; }

    private bool IsRich => seed % 2 == 0;

    /// <summary>
    /// Seeds 0 to 3 give the four pairings: rich with chests, empty with chests, rich with cards,
    /// empty with cards.
    /// </summary>
    private DailyCalendar Calendar => seed / 2 % 2 == 0 ? DailyCalendar.Chests : DailyCalendar.Cards;

    private int Seconds => frames / Time.FramesPerSecond;

    public override string ToString() => $"seed {seed} ({(IsRich ? "rich" : "empty")} profile, {Calendar})";

    /// <exception cref="PlayFailure">Says what went wrong, where, and what the monkey did last.</exception>
    public void Play(int minutes)
    {
        var host = new HostServices { Settings = new() { DailyCalendar = Calendar }, UsesMetricUnits = IsRich };
        var game = new TestGame(new() { Seed = seed, Host = host, OpensDailyReward = true });
        if (IsRich)
            game.WriteRichProfile();

        try
        {
            while (Seconds < minutes * 60)
            {
                game = Relaunch(game);
                PlayUntil(game, Math.Min(Seconds + chance.Next(5, spoilsSaves ? 120 : 1200), minutes * 60));
            }

            game.Dispose();
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{failure.Message}\n{string.Join('\n', lastDeeds)}");
        }
    }

    private TestGame Relaunch(TestGame closing)
    {
        Note("launches the game");
        var game = closing.Restart();
        // The store is spoilt before the start-up scene is loaded, so that scene begins with the
        // damage already done.
        if (spoilsSaves)
            new Vandal(game.Store, chance).Spoil(chance.NextSingle());

        Stage.Load(StartUpScene.Name);
        return game;
    }

    private void PlayUntil(TestGame game, int end)
    {
        var monkey = new Monkey(game, chance, Note);
        var watchdog = new Watchdog();
        game.Stepped += Watch;
        try
        {
            // Seconds grows only as Watch counts frames, so this loop ends only if the monkey's
            // acts step the game.
            for (var lastAtHome = Seconds; Seconds < end; Deeds++)
            {
                monkey.Act();
                // If it was last at home at second 100, the monkey is led out after each act from
                // second 141 until it is home.
                if (Seconds - lastAtHome > SecondsBeforeHomesick)
                    monkey.FindTheWayOut();
                if (Whereabouts.IsAtHome(game))
                    lastAtHome = Seconds;

                // Nothing is drawn, but the screens' triangles are made as for a picture.
                UISystem.BuildDrawList();
            }
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{failure.Message} ({Whereabouts.Describe()}, frame {frames})");
        }

        void Watch()
        {
            game.FailOnErrors();
            // Errors are looked for on every frame, the rest on every 15th. The watchdog is new
            // with each launch, while Travels adds up over the whole run.
            if (++frames % Watchdog.FramesPerLook != 0)
                return;

            watchdog.Look();
            Travels.Look();
        }
    }

    private void Note(string deed)
    {
        lastDeeds.Enqueue($"  {frames,7}  {deed}");
        if (isTraced)
            Console.WriteLine(lastDeeds.Last());
        if (lastDeeds.Count > DeedsRemembered)
            lastDeeds.Dequeue();
    }
}
