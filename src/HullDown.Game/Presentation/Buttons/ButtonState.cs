namespace OstmereGames.UI;

/// <summary>The ways a button can mirror a yes or no.</summary>
public enum ButtonState
{
    None,

    /// <summary>Yes makes it interactable.</summary>
    DisableButton,

    /// <summary>Yes selects it.</summary>
    SelectButton,

    /// <summary>Yes shows it.</summary>
    HideButton,
}
