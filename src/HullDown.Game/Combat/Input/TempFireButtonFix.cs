namespace HullDown.Combat;

/// <summary>Asks for a shot on every frame that the fire button is held.</summary>
public sealed class TempFireButtonFix : Component
{
    private bool fire;

    public void OnFireButtonDown() => fire = true;

    public void OnFireButtonUp() => fire = false;

    // A button that is hidden while held hears no release.
    protected override void OnDeactivate() => fire = false;

    protected override void OnFrame()
    {
        if (fire)
            EventManager.FireInput();
    }
}
