namespace HullDown.Core;

/// <summary>Adds some scenes as soon as it is created, and a frame later makes the first of them the active one.</summary>
public sealed class LoadSceneAdditive : Component
{
    public string[] Scenes = [];

    protected override void OnCreate() => StartRoutine(LoadAll());

    private IEnumerator<Wait> LoadAll()
    {
        foreach (var scene in Scenes)
            Stage.LoadNow(scene, LoadMode.Added);

        yield return Wait.Frame;
        if (Scenes is [var first, ..] && Stage.SceneNamed(first) is { } loaded)
            Stage.ActiveScene = loaded;
    }
}
