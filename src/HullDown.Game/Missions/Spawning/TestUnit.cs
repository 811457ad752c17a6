namespace HullDown.Missions;

/// <summary>A stand-in for a unit in a test scene, which dies when it is told to.</summary>
public abstract class TestUnit : Component
{
    public bool killMe;

    protected override void OnFrame()
    {
        if (!killMe)
            return;

        AnnounceDeath();
        killMe = false;
        Object.Active = false;
    }

    protected abstract void AnnounceDeath();
}
