/*
 * Works in two rhythms: a thought rebuilds the Situation and settles the Intent, target and
 * powers, while driving and aiming run on every call against the latest thought. The one Hands is
 * shared by all the parts, so LetGo at the end releases whatever key any of them still holds.
 */
namespace HullDown.Playtest.Bot;

/// <summary>Plays one battle as a decent player would. It reads the world freely, and changes it only through its hands.</summary>
internal sealed class TankBot
{
    private const int FramesPerThought = 15;

    private readonly Player player;
    private readonly Hands hands;
    private readonly Pupil pupil;
    private readonly Tactician tactician = new();
    private int frames;

    public TankBot(TestGame game)
    {
        player = game.Player;
        hands = new Hands(game);
        (pupil, Driver, Gunner, Quartermaster) = (new(hands), new(hands), new(hands), new(hands));
        Now = new Situation(player);
    }

    public Situation Now { get; private set; }
    public Intent Intent { get; private set; } = new("idles");
    public Driver Driver { get; }
    public Gunner Gunner { get; }
    public Quartermaster Quartermaster { get; }

    /// <summary>Call before each frame.</summary>
    public void Act()
    {
        // The count is tested before it rises, so the first call thinks at once, and then the 16th
        // and the 31st.
        if (frames++ % FramesPerThought == 0)
            Think();

        Driver.Drive(Now);
        Gunner.Aim(Now);
    }

    public void LetGo() => hands.LetGo();

    private void Think()
    {
        Now = new Situation(player);
        // The order matters: Choose needs the foe of this Intent, and Consider reads the target
        // that Choose has just set.
        Intent = pupil.Follow(Now) ?? tactician.Decide(Now);
        Driver.HeadFor(Now, Intent.Goal);
        Gunner.Choose(Now, Intent.Foe);
        Quartermaster.Consider(Now, Gunner);
    }
}
