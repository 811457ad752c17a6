namespace OstmereGames.LoadingScreen;

/// <summary>The overlay's tip line, and the tips to choose from.</summary>
public sealed class LoadingScreenTips : Component
{
    public static string[] Tips =
    [
        "You get a Daily Reward and a Daily Spin every time you log in on a new day!",
        "You can double your reward in the Result Screen by watching a video ad!",
        "You can buy a custom flag for your tank!",
        "You can get Assist Weapons by buying them in the shop, or picking them up in the game.",
        "Endless mode lets you fight an unlimited amount of enemies and places your score on a leaderboard.",
        "Each Mission has 3 difficulties. A new difficulty is unlocked after completing a whole Episode.",
    ];

    public Text? text;

    private static int lastTip = -1;

    /// <summary>A random tip; never the same one twice running, unless there is no other.</summary>
    public static string GetTip()
    {
        var index = Chance.Range(0, Tips.Length);
        while (index == lastTip && Tips.Length > 1)
            index = Chance.Range(0, Tips.Length);

        lastTip = index;
        return Tips[index];
    }

    protected override void OnActivate() => text?.Value = "";
}
