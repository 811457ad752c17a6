/*
 * Reports the kills of an endless run to the board that matches the current tank, and shows
 * whether the player is signed in. Each activation picks the signed-in or signed-out state, blanks
 * the ranks and refreshes the tank's name. PostScore runs from OnStart if PostScoreOnStart is set,
 * or when it is called from elsewhere.
 */
namespace HullDown.Live;

/// <summary>The panel that posts an endless run's kills to the leaderboard of the tank that made them.</summary>
public sealed class LeaderboardHighscore : Component
{
    private const string KillsEntry = "EndlessKills";
    private const string NoRank = "-";

    public LeaderboardData[] LeaderboardIDs = [];
    public SceneObject? NotLoggedInState;
    public SceneObject? LoggedInState;
    public Text? WorldRank;
    public Text? SocialRank;
    public Text? TankName;
    public bool PostScoreOnStart;

    /// <summary>
    /// Looks up the current ship's tank type and takes the first entry of LeaderboardIDs with that
    /// type. The result is null when no entry matches, and CurrentShipIndex must be a valid index
    /// into the tanks.
    /// </summary>
    public string? GetLeaderboardID()
    {
        var tank = Database.Instance.Tanks[Account.Instance.CurrentShipIndex].TankType;
        return Array.Find(LeaderboardIDs, board => board.TankType == tank)?.LeaderBoardID;
    }

    public void PostScore()
    {
        // Without an EndlessManager the score is 0.
        int kills = EndlessManager.Instance?.TotalWaveStats.Kills ?? 0;
        string? id = GetLeaderboardID();
        // Only a signed-out player's kills are stored; for a signed-in player the entry stays as
        // it was.
        if (!Host.Social.IsSignedIn)
            SecurePlayerPrefs.SetInt(KillsEntry, kills);
        if (string.IsNullOrEmpty(id))
            Log.Error("Leaderboard ID is empty!");
        Host.Social.ReportScore(kills, id, static success => Log.Info($"Post score success: {success}"));
    }

    public void LogIn() => Host.Social.SignIn(LoggedIn);

    /// <summary>
    /// A failed sign-in changes nothing, so the panel keeps the state it had.
    /// </summary>
    public void LoggedIn(bool success)
    {
        if (success)
            ShowState(signedIn: true);
    }

    public void ShowLeaderboard()
    {
        Log.Info("SHOW");
        Host.Social.ShowLeaderboards();
    }

    /// <summary>The service offers no ranks, so this goes no further than finding the board.</summary>
    public void FetchScore() => GetLeaderboardID();

    protected override void OnActivate()
    {
        ShowState(Host.Social.IsSignedIn);
        ClearRanks();
        TankName?.Value = Database.Instance.GetTankData(Account.Instance.CurrentShipIndex)?.UIFriendlyName ?? "";
    }

    protected override void OnStart()
    {
        if (PostScoreOnStart)
            PostScore();
    }

    protected override void OnDeactivate() => ClearRanks();

    private void ShowState(bool signedIn)
    {
        NotLoggedInState.OrNull?.Active = !signedIn;
        LoggedInState.OrNull?.Active = signedIn;
    }

    private void ClearRanks()
    {
        WorldRank?.Value = NoRank;
        SocialRank?.Value = NoRank;
    }

    /// <summary>A tank's leaderboard.</summary>
    public sealed record LeaderboardData(TankType TankType, string LeaderBoardID);
}
