namespace HullDown.Garage;

/// <summary>The card of whichever commander is selected.</summary>
public sealed class CurrentCommanderUI : CommanderBase
{
    public override void OnAccountChanged()
    {
        index = Account.Instance.CurrentCommandorIndex;
        UnLocked(IsUnlocked, CommanderData);
        SetCommanderUI(CommanderData);
    }
}
