namespace HullDown.Missions;

/// <summary>A mission's texts, rewards and enemy strengths. A negative reward marks a difficulty not on offer.</summary>
public sealed class MissionDataObject : Asset
{
    public string Title = "";
    public string SubTitle = "";
    public string Description = "";
    public int EasyMoneyReward, EasyGoldReward;
    public int MediumMoneyReward, MediumGoldReward;
    public int HardMoneyReward, HardGoldReward;

    /// <summary>By difficulty value.</summary>
    public List<Difficulty> DifficultyModifiers = new(3);

    public string TitleLocalisationID = "";
    public string DescriptionLocalisationID = "";

    public string LocalisedTitle => Localiser.Get(TitleLocalisationID, SubTitle);
    public string LocalisedDescription => Localiser.Get(DescriptionLocalisationID, Description);

    public bool HasDifficulty(int difficulty)
    {
        GetReward(difficulty, out var soft, out var hard);
        return soft >= 0 && hard >= 0;
    }

    public void GetReward(int difficulty, out int soft, out int hard) => (soft, hard) = (DifficultyType)difficulty switch
    {
        DifficultyType.Normal => (EasyMoneyReward, EasyGoldReward),
        DifficultyType.Hard => (MediumMoneyReward, MediumGoldReward),
        _ => (HardMoneyReward, HardGoldReward),
    };

    /// <summary>How strong enemies are at one difficulty, by how far the player's tank is from the intended one.</summary>
    public sealed class Difficulty
    {
        private const float Weakest = 0.5f;

        public DifficultyType Type;
        public float BaseDifficultyModifier;

        /// <summary>An index in the shop's order.</summary>
        public int TargetShip;

        public float IncreasePerLowerShip;
        public float IncreasePerHigherShip;

        public float ModifierFor(int shipIndex)
        {
            var step = shipIndex < TargetShip ? IncreasePerLowerShip : IncreasePerHigherShip;
            return MathF.Max(BaseDifficultyModifier + 1 + step * Math.Abs(shipIndex - TargetShip), Weakest);
        }
    }
}
