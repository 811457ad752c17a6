/*
 * Fills the text fields from two events, a chosen episode and a chosen mission, which it hears
 * only while active. An episode writes its title and passes its first mission to the mission
 * handler, which looks up the entry and works out the reward at the loader's current difficulty.
 * Whoever changes the difficulty therefore has to name the mission again for the amounts to
 * follow.
 */
using OstmereGames.Utility;

namespace HullDown.Missions;

/// <summary>The panel of mission select that describes the chosen mission and what it pays.</summary>
public sealed class MissionDescriptions : Component
{
    public Components DescriptionComponents = new();
    public List<string> episodeTitlesData = [];

    protected override void OnActivate()
    {
        EventManager.OnSetCampaign += ShowEpisode;
        EventManager.OnSetMission += ShowMission;
        // Opens on the first episode. A selection announced while the panel was inactive was not
        // heard, so it has to be announced again after this.
        ShowEpisode(0);
    }

    protected override void OnDeactivate()
    {
        EventManager.OnSetCampaign -= ShowEpisode;
        EventManager.OnSetMission -= ShowMission;
    }

    /// <summary>
    /// The index counts from 0 but keys and levels count from 1, so 0 reads "Episode 01 Title".
    /// </summary>
    private void ShowEpisode(int index)
    {
        DescriptionComponents.episodeTitle?.Value = Localiser.Get($"Episodes/Episode 0{index + 1} Title");
        // An index without an episode leaves the mission texts as they were.
        if (LevelManager.IsEpisode(index + 1))
            ShowMission(LevelManager.GetCampaignLevels(index + 1)[0]);
    }

    private void ShowMission(int mission)
    {
        var data = Database.Instance.GetMission(mission);
        data.GetReward(LoadInScenes.Instance.Difficulty, out var cash, out var gold);

        // A difficulty that the mission does not offer is marked by a negative reward.
        var reward = new Earnings(Math.Max(cash, 0), Math.Max(gold, 0));
        if (LevelManager.IsLevelCompleted(mission))
            reward = reward.ForReplay;

        var texts = DescriptionComponents;
        texts.missionNumber?.Value = Localiser.Get("Missions Screen/Mission Text").Replace("%", $"{mission}");
        texts.missionTitle?.Value = data.LocalisedTitle;
        texts.missionDescription?.Value = data.LocalisedDescription;
        texts.missionOverview?.Value = "";
        texts.money?.Value = UtilityFunctions.ConvertToMoney(reward.Cash);
        texts.gold?.Value = UtilityFunctions.ConvertToMoney(reward.Gold);
    }

    public sealed class Components
    {
        public Text? episodeTitle, missionNumber, missionTitle, missionDescription, missionOverview, gold, money;
    }

    public sealed class MissionReward
    {
        public int moneyReward, goldReward;
    }

    /// <summary>A mission's entry as a plain record, for a panel that is filled without the registry.</summary>
    public sealed class MissionEntry
    {
        public string missionNumber = "", missionTitle = "", description = "", missionOverview = "";
        public MissionReward Normal = new(), Hard = new(), Veteran = new();
    }
}
