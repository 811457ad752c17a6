/*
 * Hands the stage the methods that build the four ending scenes, and the resources a template for
 * each tutorial; the methods are passed as delegates, so Install does not call them itself.
 */
namespace HullDown.Content.Screens;

/// <summary>Registers the scenes that close a battle, and the tutorials' pages.</summary>
public static class MissionScreens
{
    public static void Install()
    {
        Stage.Register(SceneNames.VictoryAnimation, EndingScenes.Victory);
        Stage.Register(SceneNames.DefeatAnimation, EndingScenes.Defeat);
        Stage.Register(SceneNames.EndlessClearAnimation, EndingScenes.WaveCleared);
        Stage.Register(SceneNames.EndlessFailAnimation, EndingScenes.WaveLost);
        Resources.Register("Tutorials/Steering", new Template("Steering Tutorial", Lessons.Steering));
        Resources.Register("Tutorials/Shooting", new Template("Shooting Tutorial", Lessons.Shooting));
    }
}
