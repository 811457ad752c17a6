namespace HullDown.Engine.BehaviourTrees;

/// <summary>Succeeds after a time drawn between two lengths, in seconds of game time.</summary>
public sealed class WaitTask(float shortest, float longest) : ActionTask
{
    private float endsAt;

    public WaitTask(float seconds) : this(seconds, seconds)
    {
    }

    protected override void OnStart() => endsAt = Time.Now + Chance.Range(shortest, longest);

    protected override TaskResult OnUpdate() => SuccessOnce(Time.Now >= endsAt);
}
