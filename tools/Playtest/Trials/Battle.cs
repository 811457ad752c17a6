using HullDown.Playtest.Bot;

namespace HullDown.Playtest.Trials;

/// <summary>Lets the bot play the battle that is loaded, and keeps its figures.</summary>
internal sealed class Battle(TestGame game, IReadOnlyList<IOnlooker> onlookers)
{
    private const int FramesPerLook = 15;

    private readonly StuckWatch stuck = new();
    private int frames;

    public TankBot Bot { get; } = new(game);

    /// <summary>Keeps the bot's hands off the controls.</summary>
    public bool IsIdle { get; init; }

    private float Seconds => (float)frames / Time.FramesPerSecond;

    /// <returns>Whether it came to an end in time.</returns>
    public bool PlayUntil(Func<bool> isOver, float limit)
    {
        for (; !isOver() && Seconds < limit; frames++)
        {
            if (frames % FramesPerLook == 0)
                Look();
            if (!IsIdle)
                Bot.Act();
            game.Step();
        }

        Bot.LetGo();
        game.FailOnErrors();
        return isOver();
    }

    public override string ToString() =>
        $"{Seconds,3:0} s  health {Bot.Now.HealthShare * 100,3:0}%  repairs {Bot.Quartermaster.RepairsUsed}  {stuck}";

    private void Look()
    {
        stuck.Look(Bot);
        foreach (var onlooker in onlookers)
            onlooker.Look(Bot, Seconds);
    }
}
