/*
 * Lets the game sign a player in, report scores and open two screens, with outcomes returned
 * through optional callbacks.
 */
namespace HullDown.Engine.Platform;

/// <summary>The host's sign-in, leaderboards and achievements.</summary>
public interface ISocialService
{
    bool HasLocalUser { get; }
    bool IsSignedIn { get; }

    void SignIn(Action<bool>? answered = null);
    void ReportScore(long score, string? boardId, Action<bool>? answered = null);
    void ShowLeaderboards();
    void ShowAchievements();
}
