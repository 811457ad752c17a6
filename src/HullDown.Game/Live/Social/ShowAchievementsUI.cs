using OstmereGames.UI;

namespace HullDown.Live;

/// <summary>Makes its button open the achievements.</summary>
public sealed class ShowAchievementsUI : Component
{
    protected override void OnCreate() => Get<UIButton>()?.onClick.AddListener(static () => Host.Social.ShowAchievements());
}
