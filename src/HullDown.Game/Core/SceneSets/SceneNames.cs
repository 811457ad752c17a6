/*
 * Gives scene names as constants or builds them from a number, so the scenes themselves have to be
 * named to match.
 */
namespace HullDown.Core;

/// <summary>The names of the scenes that sets are made of.</summary>
public static class SceneNames
{
    public const string Menu = "GUI";
    public const string Essentials = "Essentials";
    public const string VictoryAnimation = "VictoryAnimation";
    public const string DefeatAnimation = "DefeatAnimation";
    public const string Endless = "Endless";
    /// <summary>
    /// Has the shape that OfTerrain builds: the prefix Campaign, then a campaign's name.
    /// </summary>
    public const string EndlessTerrain = "CampaignBulge";
    public const string EndlessClearAnimation = "EndlessClearAnimation";
    public const string EndlessFailAnimation = "EndlessFailAnimation";

    /// <summary>
    /// Mission 3 gives "Mission3", without padding.
    /// </summary>
    public static string OfMission(int mission) => $"Mission{mission}";
    public static string OfTerrain(int campaign) => "Campaign" + LoadInScenes.GetCampaignName(campaign);
}
