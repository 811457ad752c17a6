/*
 * Holds the parts of a tile that MoreGamesContent fills from one banner; OnClicked then opens the
 * link stored there.
 */
namespace OstmereGames.MoreGames;

/// <summary>The tile of one promoted game.</summary>
public sealed class BannerItem : Component
{
    public string GameURL = "";
    public Text? NameField;
    /// <summary>
    /// While this is null, no picture is fetched and no spinner appears.
    /// </summary>
    public RawImage? Face;
    public RawImage? Icon;
    public Text? MessageText;
    public Image? InstallButtonImage;
    public Text? InstallButtonText;
    public string bundleID = "";

    public void OnClicked() => Host.Browser.Open(GameURL);
}
