namespace HullDown.Combat;

/// <summary>Switches parts of the HUD on and off by name or path, for the tutorials.</summary>
public sealed class GUIInputController : Component
{
    private static GUIInputController? instance;

    public static GUIInputController? Instance => instance.OrNull;

    public Transform? TurnOffByName(string name) => Switch(name, on: false);

    public Transform? TurnOnByName(string name) => Switch(name, on: true);

    protected override void OnCreate() => instance = this;

    /// <summary>Absent once destroyed, but held here it would keep the whole HUD, and the tank it shows, until the next battle.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static Transform? FindBelow(Transform parent, string name)
    {
        if (parent.Find(name) is { } direct)
            return direct;

        foreach (var child in parent.Children)
        {
            if (FindBelow(child, name) is { } found)
                return found;
        }

        return null;
    }

    private Transform? Switch(string name, bool on)
    {
        var part = FindBelow(Transform, name);
        part?.Object.Active = on;
        return part;
    }
}
