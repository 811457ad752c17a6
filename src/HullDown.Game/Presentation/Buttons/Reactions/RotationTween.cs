namespace OstmereGames.UI;

/// <summary>Turns the button's target. It answers the pointer even on a button that is not interactable.</summary>
public sealed class RotationTween : TweenReaction
{
    public Vector3 normalRotation;
    public Vector3 highlightedRotation;
    public Vector3 pressedRotation;
    public Vector3 disabledRotation;
    public Vector3 SelectedRotation;

    protected override bool AnswersPointer => true;

    protected override void Show(ButtonLook look) => Run(Target.OrNull?.TweenLocalEulerAngles(AnglesOf(look), fadeDuration));

    private Vector3 AnglesOf(ButtonLook look) => look switch
    {
        ButtonLook.Highlighted => highlightedRotation,
        ButtonLook.Pressed => pressedRotation,
        ButtonLook.Disabled => disabledRotation,
        ButtonLook.Selected => SelectedRotation,
        _ => normalRotation,
    };
}
