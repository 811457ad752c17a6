/*
 * Runs an iterator from wait to wait, with one MoveNext for each moment that ends the current
 * wait. Begin runs it to its first wait and must come before Resume, which reads that wait from
 * steps.Current. Stop, a changed owner generation or an exception ends it.
 */
namespace HullDown.Engine.Timing;

/// <summary>A piece of work spread over frames. It ends early when it is stopped or its owner's object is deactivated.</summary>
[NotCopied]
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private int waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        ended = !owner.Object.IsActiveInScene;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal void Begin() => Advance(moment: null);

    internal void Resume(Wait.Moment moment) => Advance(moment);

    private void Advance(Wait.Moment? moment)
    {
        // Covers IsDue too, so a wait condition that throws also ends the routine.
        try
        {
            if (!IsRunning || (moment is { } now && !IsDue(now)))
                return;

            if (!steps.MoveNext())
                ended = true;
            // A frame wait yielded in frame 10 is thus not due before frame 11.
            waitingSince = Time.Frame;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Failure(exception, owner);
        }
    }

    private bool IsDue(Wait.Moment moment)
    {
        var wait = steps.Current;
        return wait.ResumesAt == moment && (moment != Wait.Moment.Frame || (Time.Frame > waitingSince && wait.IsOver));
    }
}
