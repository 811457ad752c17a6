namespace HullDown.Engine.Timing;

/// <summary>Holds the run's routines and timed calls, and resumes each at its moment of the frame.</summary>
internal sealed class Scheduler
{
    /// <summary>Keeps a wait of a whole number of frames from lasting one more through rounding.</summary>
    public const double Tolerance = 1e-5;

    private readonly List<Routine> routines = [];
    private readonly List<TimedCall> calls = [];

    public int Count => routines.Count + calls.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void ResumeAfterPhysicsStep() => Resume(Wait.Moment.PhysicsStep);

    public void ResumeRoutines() => Resume(Wait.Moment.Frame);

    public void ResumeAtEndOfFrame()
    {
        Resume(Wait.Moment.EndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Schedule(Component owner, float seconds, Action operation) =>
        calls.Add(new(owner, operation, Runtime.Current.Clock.Now + seconds));

    /// <summary>Cancels an owner's calls of one operation or, given none, all of them.</summary>
    public void Cancel(Component owner, Action? operation)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (operation is null || calls[i].Operation == operation))
                calls[i] = default;
        }
    }

    public void MakeDueCalls()
    {
        double now = Runtime.Current.Clock.Now + Tolerance;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.Owner.Exists || call.Due > now)
                continue;

            calls[i] = default;
            try
            {
                call.Operation();
            }
            catch (Exception exception)
            {
                Log.Failure(exception, call.Owner);
            }
        }

        calls.RemoveAll(static call => !call.Owner.Exists);
    }

    private void Resume(Wait.Moment moment)
    {
        // Routines started on the way have already run up to their first wait.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(moment);
    }

    private readonly record struct TimedCall(Component? Owner, Action Operation, double Due);
}
