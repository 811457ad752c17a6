/*
 * Unloads the stage named by its field, forces a garbage collection, and only then takes the
 * loading screen away.
 */
using OstmereGames.LoadingScreen;

namespace HullDown.Missions;

/// <summary>Ends a placeholder loading scene.</summary>
public sealed class StartFakeLoading : Component
{
    public string levelName = "FakeLoading";

    public void UnloadLevel()
    {
        Log.Info("StartFakeLoading - UnLoadLevel");
        Stage.Unload(levelName);
        GC.Collect();
        LoadingScreen.Instance.HideLoadingScreen();
    }
}
