/*
 * Gives the current account gold, or writes progress entries straight to the stored preferences.
 * CompletedAllLevels also calls UnlockedDifficulty, which can be used alone to leave the unlocked
 * level as it is.
 */
using OstmereGames.Serialize;

namespace HullDown.Missions;

/// <summary>A developer's buttons. The unlocks take effect when the game is next started.</summary>
public sealed class DevTestCheat : Component
{
    private const int GoldGift = 10_000;

    public void AddHardCurrency() => Account.Instance.HardCurrency += GoldGift;

    public void CompletedAllLevels()
    {
        SecurePlayerPrefs.SetInt(LevelManager.UnlockedLevelsEntry, LevelManager.LastMission);
        UnlockedDifficulty();
    }

    public void UnlockedDifficulty()
    {
        // One entry for each index from 0 to LastMission, hence the added 1.
        var everything = Enumerable.Repeat((int)DifficultyType.Veteran, LevelManager.LastMission + 1).ToList();
        Preferences.SetString(LevelManager.DifficultiesEntry, SerializeToString.XmlSerializeToString(everything));
    }
}
