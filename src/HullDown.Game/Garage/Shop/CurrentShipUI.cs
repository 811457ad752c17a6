namespace HullDown.Garage;

/// <summary>Shows the shown tank's name and its nation's flag.</summary>
public sealed class CurrentShipUI : ShownTankLabel
{
    public Text[] NameTexts = [];
    public Image[] Flags = [];

    protected override void Show(PlayerShipData shipData)
    {
        foreach (var text in NameTexts)
            text.Value = shipData.UIFriendlyName;
        foreach (var flag in Flags)
            flag.Sprite = shipData.UIFlag;
    }
}
