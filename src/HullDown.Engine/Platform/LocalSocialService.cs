namespace HullDown.Engine.Platform;

/// <summary>A social service of one: signing in always works, and each board's best score is kept in the saved game.</summary>
public sealed class LocalSocialService : ISocialService
{
    /// <summary>The resources with the two screens, each of which removes itself when it is closed.</summary>
    public const string LeaderboardsResource = "Host/Leaderboards", AchievementsResource = "Host/Achievements";

    private const string SignedInEntry = "Social.SignedIn";
    private const string BoardsEntry = "Social.Boards";
    private const string BestEntry = "Social.Best.";

    private SceneObject? screen;

    /// <summary>Every board that has a score, the highest first.</summary>
    public static IEnumerable<(string Board, int Score)> BestScores =>
        Boards.Select(board => (Board: board, Score: Preferences.GetInt(BestEntry + board)))
            .OrderByDescending(best => best.Score);

    private static string[] Boards => Preferences.GetString(BoardsEntry).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public bool HasLocalUser => true;
    public bool IsSignedIn => Preferences.GetInt(SignedInEntry) == 1;

    public void SignIn(Action<bool>? answered = null)
    {
        Preferences.SetInt(SignedInEntry, 1);
        answered?.Invoke(true);
    }

    public void ReportScore(long score, string? boardId, Action<bool>? answered = null)
    {
        if (string.IsNullOrEmpty(boardId))
        {
            answered?.Invoke(false);
            return;
        }

        var best = Math.Max(int.CreateSaturating(score), Preferences.GetInt(BestEntry + boardId));
        Preferences.SetInt(BestEntry + boardId, best);
        Preferences.SetString(BoardsEntry, string.Join('\n', Boards.Union([boardId])));
        answered?.Invoke(true);
    }

    public void ShowLeaderboards() => Show(LeaderboardsResource);
    public void ShowAchievements() => Show(AchievementsResource);

    private void Show(string resource)
    {
        screen.OrNull?.Destroy();
        screen = Resources.Load<Template>(resource)?.Instantiate();
    }
}
