namespace HullDown.Harness;

/// <summary>How much of everything a run holds on to at one moment.</summary>
public readonly record struct Census(int Objects, int Components, int Handlers, int Routines, int Tweens, long Bytes)
{
    /// <summary>Lists and caches settle at slightly different sizes. One battle left behind weighs more than this.</summary>
    private const long Slack = 500_000;

    public static Census Take()
    {
        // What has a finaliser, and all that it refers to, goes only in the collection after the one that found it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new Census(
            Stage.FindAll<Transform>(includeInactive: true).Count,
            Stage.FindAll<Component>(includeInactive: true).Count,
            GameStatics.HandlerCount + (Account.Instance.OnChanged?.GetInvocationList().Length ?? 0),
            Runtime.Current.ScheduledCount,
            Engine.Tweening.Tweens.Count,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    public bool IsAs(Census earlier) => this with { Bytes = earlier.Bytes } == earlier && Bytes <= earlier.Bytes + Slack;

    public override string ToString() =>
        $"objects {Objects}  components {Components}  handlers {Handlers}  routines {Routines}  tweens {Tweens}  heap {Bytes / 1e6:0.00} MB";
}
