using OstmereGames.UI;

namespace HullDown.Missions;

/// <summary>Makes its button play a rewarded video, and runs what is wired to it once the video has paid out.</summary>
public sealed class RewardedVideoButton : Component
{
    public WiredEvent OnRewarded = new();

    private bool waiting;

    protected override void OnCreate() => Require<UIButton>().onClick.AddListener(OnClick);

    private void OnClick()
    {
        // The bridge would pay every click that came before the video's end.
        if (waiting)
            return;

        waiting = true;
        AdvertBridge.ShowRewardedVideo(Grant, this);
    }

    private void Grant()
    {
        waiting = false;
        OnRewarded.Raise();
    }
}
