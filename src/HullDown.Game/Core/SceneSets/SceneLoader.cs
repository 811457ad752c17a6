/*
 * Starts a load for each named scene in list order, through the one copy that OnCreate keeps in
 * Instance and carries across scene changes.
 */
namespace HullDown.Core;

/// <summary>Loads any list of scenes in the background, without the overlay.</summary>
public sealed class SceneLoader : Component
{
    public static SceneLoader? Instance { get => field.OrNull; private set; }

    public void LoadScenes(string[] scenes, bool loadFirstSceneAdditive = false)
    {
        // Only the first scene may replace what is loaded; were a later one loaded alone, it would
        // push out those before it.
        foreach (var (index, scene) in scenes.Index())
            Stage.Load(scene, index == 0 && !loadFirstSceneAdditive ? LoadMode.Alone : LoadMode.Added);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Stage.KeepAcrossScenes(Object);
    }
}
