/*
 * Builds the endings of missions and endless waves, each driven by an events component. The banner
 * and the sting start inactive and stand in the lists that component enables. When its animation
 * is over, the banner raises Finished, and the wired handler calls back into the events component,
 * whose next list hides the banner. A mission's lists also bring up its result at that point,
 * while the endless scenes here contain none.
 */
using HullDown.Content.Sounds;
using OstmereGames.Audio;

namespace HullDown.Content.Screens;

/// <summary>The four scenes that wait beside a battle for its end: a banner, a sting and, after a mission, its result.</summary>
internal static class EndingScenes
{
    private const float StingVolume = 0.7f;

    public static IEnumerable<SceneObject> Victory()
    {
        SceneObject banner = Banner.Build("Endings/Victory", Icons.Medal, Theme.Amber, out WiredEvent finished);
        SceneObject sting = Sting(Music.Victory);
        SceneObject result = MissionResults.Victory(out SceneObject waysOn);
        var events = new MissionFinishEvents
        {
            enableOnMissionComplete = [banner, sting],
            enableAfterMissionCompleteAnimation = [result],
            disableAfterMissionCompleteAnimation = [banner],
        };
        // Build returns a plain scene object, so the event is handed out separately. Without this
        // link the banner's end would not reach the events component.
        finished.Wire(events, own => own.MissionCompleteAnimationFinished());
        // The ways on start hidden inside the result, and the handler holds them as its own
        // screen, so they can appear later than the rest.
        var screens = new MissionEndScreenHandler { WinScreen = waysOn.Hidden() };
        // The sting is returned beside the canvas, not within it. Of the four endings, only this
        // one carries the campaign's closing screen.
        return [sting, Ending(SceneNames.VictoryAnimation, events, screens, banner, result, CampaignEnd.Build())];
    }

    public static IEnumerable<SceneObject> Defeat()
    {
        SceneObject banner = Banner.Build("Endings/Defeat", Icons.Skull, Theme.Danger, out WiredEvent finished);
        SceneObject sting = Sting(Music.Defeat);
        SceneObject result = MissionResults.Defeat(out SceneObject waysOn);
        var events = new MissionFinishEvents
        {
            enableOnMissionFail = [banner, sting],
            enableAfterMissionFailAnimation = [result],
            disableAfterMissionFailAnimation = [banner],
        };
        // The events component has separate lists and a separate method for each outcome, so the
        // lists above and the method wired here must change together.
        finished.Wire(events, own => own.MissionFailAnimationFinished());
        var screens = new MissionEndScreenHandler { FailScreen = waysOn.Hidden() };
        return [sting, Ending(SceneNames.DefeatAnimation, events, screens, banner, result)];
    }

    public static IEnumerable<SceneObject> WaveCleared()
    {
        SceneObject banner = Banner.Build("Endings/Wave Cleared", Icons.Medal, Theme.Amber, out WiredEvent finished);
        SceneObject sting = Sting(Music.Victory);
        // Here the lists for a cleared wave are filled; WaveLost fills the other pair on the same
        // type of handler.
        var events = new EndlessEventsHandler
        {
            EnableOnWaveEnd = [banner, sting],
            DisableOnWaveClearAnimationFinished = [banner],
        };
        finished.Wire(events, own => own.WaveClearedAnimationFinished());
        return [sting, Ending(SceneNames.EndlessClearAnimation, events, banner)];
    }

    public static IEnumerable<SceneObject> WaveLost()
    {
        SceneObject banner = Banner.Build("Endings/Run Over", Icons.Skull, Theme.Danger, out WiredEvent finished);
        SceneObject sting = Sting(Music.Defeat);
        var events = new EndlessEventsHandler
        {
            EnableOnWaveFailed = [banner, sting],
            DisableOnWaveFailedAnimationFinished = [banner],
        };
        finished.Wire(events, own => own.WaveFailedAnimationFinished());
        return [sting, Ending(SceneNames.EndlessFailAnimation, events, banner)];
    }

    private static SceneObject Ending(string name, params IEnumerable<SceneItem?> contents) =>
        ScreenCanvas(name, CanvasOrder.Endings, contents);

    /// <summary>It is no part of the banner, so that it rings on into the result screen.</summary>
    private static SceneObject Sting(AudioClip clip) =>
        new("Sting", SoundRigs.Flat(clip, SoundType.Music, volume: StingVolume)) { Active = false };
}
