namespace OstmereGames.UI;

/// <summary>The five ways a button can look.</summary>
public enum ButtonLook
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
    Selected,
}
