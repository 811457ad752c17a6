namespace HullDown.Missions;

/// <summary>Switches authored lists of objects on and off.</summary>
internal static class ObjectSwitching
{
    public static void Switch(this SceneObject[] objects, bool on)
    {
        foreach (var member in objects)
            member.OrNull?.Active = on;
    }
}
