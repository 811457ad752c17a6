using OstmereGames.UI;

namespace HullDown.Missions;

/// <summary>Makes its button start endless mode.</summary>
public sealed class PlayEndless : Component
{
    protected override void OnCreate() => Require<UIButton>().onClick.AddListener(OnClick);

    private static void OnClick() => LoadInScenes.Instance.LoadEndless();
}
