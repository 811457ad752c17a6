namespace HullDown.Combat;

/// <summary>Lets go of toggle buttons once no finger is on the screen.</summary>
public sealed class InputToggles : Component
{
    public Toggle[] Toggles = [];

    protected override void OnPhysicsStep()
    {
        foreach (var toggle in Toggles)
        {
            if (toggle.IsOn && UISystem.TouchCount == 0)
                toggle.IsOn = false;
        }
    }
}
