using OstmereGames.UI;

namespace HullDown.Missions;

/// <summary>Makes the button beside it start endless mode.</summary>
public sealed class PlayEndless : Component
{
    private UIButton? UIButton;

    protected override void OnCreate()
    {
        UIButton = Require<UIButton>();
        UIButton.onClick.AddListener(() => LoadInScenes.Instance.LoadEndless());
    }
}
