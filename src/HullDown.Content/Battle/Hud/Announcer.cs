/*
 * Shows one short message at a time in a strip on the HUD. Create builds the strip and hands its
 * fade group, text and sound to the component. While active, the component listens to mission and
 * wave events, and each handler passes its words to Say. Say only sets the text and a timer;
 * OnFrame does the showing and hiding by moving the fade towards the state that the timer calls
 * for.
 */
using HullDown.Content.Screens;
using HullDown.Content.Sounds;
using OstmereGames.Audio;

namespace HullDown.Content.Battle;

/// <summary>Calls out a mission's title, each objective that is met and each new wave, and then gets out of the way.</summary>
public sealed class Announcer : Component
{
    private const float FadeSeconds = 0.35f;
    private const float ShownSeconds = 3;

    public required FadeGroup Fade;
    public required Text Words;
    public required AudioSource Chime;

    /// <summary>
    /// Starts at zero, as the fade's alpha does, so the strip stays unseen until the first event.
    /// </summary>
    private float secondsLeft;

    public static SceneObject Create()
    {
        var fade = new FadeGroup { Alpha = 0 };
        AudioSource chime = SoundRigs.Flat(null, SoundType.UI, volume: 0.6f);
        chime.Clip = InterfaceSounds.Objective;
        SceneObject words = Title("", 32).Its(out Text text);
        return Row(18, fade, chime, Flourish(), words, Flourish(), new Announcer { Fade = fade, Words = text, Chime = chime })
            .Named("Announcement").Padded(new Insets(20, 0)).Tall(52).On(Plates.Glass);

        static SceneObject Flourish() => WarningStripes(48, 12, Theme.Amber);
    }

    protected override void OnActivate()
    {
        MissionEvents.OnRegisterMissionData += NameMission;
        MissionEvents.OnObjectiveComplete += PraiseObjective;
        EventManager.OnWaveStart += NameWave;
    }

    /// <summary>
    /// Mirrors OnActivate line for line; a handler left subscribed would be called after the strip
    /// was switched off.
    /// </summary>
    protected override void OnDeactivate()
    {
        MissionEvents.OnRegisterMissionData -= NameMission;
        MissionEvents.OnObjectiveComplete -= PraiseObjective;
        EventManager.OnWaveStart -= NameWave;
    }

    protected override void OnFrame()
    {
        secondsLeft -= Time.Delta;
        // The step is the frame's share of FadeSeconds, so a full fade takes 0.35 seconds. The
        // fade in runs inside the three shown seconds, and the fade out comes after them.
        Fade.Alpha = Scalar.MoveTowards(Fade.Alpha, secondsLeft > 0 ? 1 : 0, Time.Delta / FadeSeconds);
    }

    private void NameMission(Mission.MissionData mission) => Say(mission.MissionTitle);

    private void NameWave(int wave) => Say($"{Localiser.Get("Objectives/Endless Objective")} {wave}");

    private void PraiseObjective()
    {
        Say(Localiser.Get("Hud/Objective Complete"));
        Chime.Play();
    }

    /// <summary>
    /// A new message replaces the old one and restarts the three seconds; nothing is queued.
    /// </summary>
    private void Say(string words) => (Words.Value, secondsLeft) = (words, ShownSeconds);
}
