using HullDown.Content.Missions;
using OstmereGames.Serialize;

namespace HullDown.Playtest.Trials;

/// <summary>Writes, before the start, what a player would plausibly have saved by some point of the campaign.</summary>
internal static class SavedProfiles
{
    public const int Fortune = 50_000_000;

    extension(TestGame game)
    {
        public void WriteProfileFor(int mission, DifficultyType difficulty)
        {
            var meant = Campaign.File(mission).At(difficulty)!;
            game.OwnAndSelect(meant.Tank, meant.Upgrades);
            SecurePlayerPrefs.SetInt(LevelManager.UnlockedLevelsEntry, mission);
            List<int> unlocked = [.. Enumerable.Repeat((int)difficulty, LevelManager.LastMission + 1)];
            Preferences.SetString(LevelManager.DifficultiesEntry, SerializeToString.XmlSerializeToString(unlocked));

            var account = Account.Instance;
            var kit = Kit.For(mission, difficulty);
            account.UnlockCommandor(kit.Commander);
            account.CurrentCommandorIndex = kit.Commander;
            foreach (var power in Enum.GetValues<SpecialType>())
                account.SpecialPowerAmounts[power] = kit.StockOf(power);
            account.Save();
        }

        /// <summary>Every mission and difficulty is open, and there is money for everything.</summary>
        public void WriteRichProfile()
        {
            game.WriteProfileFor(LevelManager.LastMission, DifficultyType.Veteran);
            Account.Instance.SoftCurrency = Fortune;
            Account.Instance.HardCurrency = Fortune;
        }
    }
}
