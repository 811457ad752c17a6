using OstmereGames.UI;

namespace OstmereGames.MoreGames;

/// <summary>Makes its <see cref="UIButton"/> open the page of other games.</summary>
public sealed class MoreGamesButtonOMUI : Component
{
    private UIButton? button;

    protected override void OnCreate()
    {
        button = Get<UIButton>();
        button?.onClick.AddListener(static () => MoreGamesManager.Instance.Show());
    }

    protected override void OnDestroy() => button?.onClick.RemoveAllListeners();
}
