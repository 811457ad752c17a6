using OstmereGames.UI;

namespace HullDown.Live;

/// <summary>Makes its button open the maker's social page.</summary>
public sealed class FacebookButton : Component
{
    protected override void OnCreate() =>
        Get<UIButton>()?.onClick.AddListener(static () => Host.Browser.Open(Host.Settings.SocialPage));
}
