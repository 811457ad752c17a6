/*
 * Fills the leaderboard screen once, when the component is created. It adds a row for each best
 * score whose board matches a shop tank, then shows either the list or the empty notice.
 * SocialScreens supplies the three objects it works on.
 */
using HullDown.Content.Pictures;

namespace HullDown.Content.Screens;

/// <summary>Lists the best score of each tank when the leaderboards are opened.</summary>
public sealed class ScoreList : Component
{
    public const float RowWidth = 620;

    /// <summary>
    /// Indexed by place - 1; Line gives later places the muted colour, which keeps the index in
    /// range.
    /// </summary>
    private static readonly Colour[] Medals = [Theme.Gold, Colour.Hex(0xD5DBE0), Colour.Hex(0xD9905A)];

    public required SceneObject Rows;
    public required SceneObject Filled;
    public required SceneObject Empty;

    protected override void OnCreate()
    {
        int place = 0;
        // Nothing is sorted here, so the places follow the order in which the service gives the
        // scores.
        foreach (var (board, score) in LocalSocialService.BestScores)
        {
            // A board is named after its tank.
            int tank = Database.Instance.Tanks.FindIndex(known => known.ID == board && known.ShopItem);
            // A board without a matching tank is skipped and uses up no place, since the count
            // rises only here.
            if (tank >= 0)
                Rows.AddChild(Line(++place, board, Database.Instance.GetTankData(tank)?.UIFriendlyName ?? board, score));
        }

        Filled.Active = place > 0;
        Empty.Active = place == 0;
    }

    private static SceneObject Line(int place, string tank, string name, int score) => Row(
        14,
        Title("", 32).Saying($"{place}").Tinted(place <= Medals.Length ? Medals[place - 1] : Theme.Muted).Wide(48),
        Shine.Art(RewardArt.Tank(tank), 116, 66),
        Figure(name, 26).Aligned(Anchor.Left).Growing(),
        Title("", 30).Saying($"{score}").Tinted(Theme.Amber),
        Caption("Social/Kills")).Named("Score").Padded(new Insets(12, 0, 20, 0)).Sized(RowWidth, 72).On(Plates.Card);
}
