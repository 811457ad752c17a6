using OstmereGames.UI;

namespace HullDown.Live;

/// <summary>Makes its button open the leaderboards, or sign the player in when that has yet to be done.</summary>
public sealed class ShowLeaderboardsUI : Component
{
    protected override void OnCreate() => Get<UIButton>()?.onClick.AddListener(OnClick);

    private static void OnClick()
    {
        if (Host.Social.IsSignedIn)
        {
            Host.Social.ShowLeaderboards();
            return;
        }

        Log.Info("Trying to activate");
        if (!Host.Social.HasLocalUser)
            return;

        Log.Info("Trying to authenticate");
        Host.Social.SignIn();
    }
}
