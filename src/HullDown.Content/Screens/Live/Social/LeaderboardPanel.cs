/*
 * Builds the panel that shows a tank's world and friends ranks, driven by one LeaderboardHighscore
 * component. The component is made first, so that the labels and the two state buttons can be
 * stored in its fields as the panel is put together.
 */
namespace HullDown.Content.Screens;

/// <summary>The panel at the end of an endless run, which posts its kills when it is first shown.</summary>
public static class LeaderboardPanel
{
    private const float Width = 252;

    public static SceneObject Build()
    {
        // Each TankType value gets a board whose ID is the member's own name, so renaming a member
        // changes the board its scores go to.
        var board = new LeaderboardHighscore
        {
            PostScoreOnStart = true,
            LeaderboardIDs =
                [.. Enum.GetValues<TankType>().Select(tank => new LeaderboardHighscore.LeaderboardData(tank, $"{tank}"))],
        };
        // Both buttons are placed in the panel, and the component holds them as its signed-out and
        // signed-in states.
        board.NotLoggedInState = Secondary("Social/Sign In", Icons.Commander).Wide(Width).Does(board, own => own.LogIn());
        board.LoggedInState = Secondary("Social/Show Scores", Icons.Podium).Wide(Width).Does(board, own => own.ShowLeaderboard());
        return Panel(
            board,
            Section("Social/Leaderboard", Width),
            Column(
                4,
                Title("", 24).Named("Tank").Sized(Width, 30).Its(out board.TankName!),
                Setting(Icons.Trophy, "Social/World Rank", Figure("").Its(out board.WorldRank!), Width),
                Setting(Icons.Laurels, "Social/Friends Rank", Figure("").Its(out board.SocialRank!), Width)),
            board.NotLoggedInState,
            board.LoggedInState).Named("Leaderboard");
    }
}
