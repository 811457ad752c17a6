namespace HullDown.Tests.Engine;

/// <summary>Writes its hooks into a shared journal, and lets a test act within them.</summary>
internal class Probe : Component
{
    public Action<Probe, string>? During;

    public static List<string> Journal => PerRun<Entries>.Value;

    protected override void OnCreate() => Note("create");
    protected override void OnActivate() => Note("activate");
    protected override void OnStart() => Note("start");
    protected override void OnPhysicsStep() => Note("step");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDeactivate() => Note("deactivate");
    protected override void OnDestroy() => Note("destroy");

    /// <summary>What has been written since the last reading.</summary>
    public static string Read()
    {
        string entries = string.Join(", ", Journal);
        Journal.Clear();
        return entries;
    }

    private void Note(string hook)
    {
        Journal.Add($"{Object.Name} {hook}");
        During?.Invoke(this, hook);
    }

    private sealed class Entries : List<string>;
}
