/*
 * Describes one pause: the moment at which to look, and what must then hold. Routine compares
 * ResumesAt with the current moment and, for Frame alone, also asks IsOver. Deadlines are fixed
 * when the wait is made, so make it where it is yielded.
 */
namespace HullDown.Engine.Timing;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(Moment resumesAt, double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        ResumesAt = resumesAt;
        GameTime = gameTime;
        RealTime = realTime;
        Condition = condition;
    }

    internal enum Moment
    {
        /// <summary>
        /// Must stay the zero value, since Wait.Frame is the default struct.
        /// </summary>
        Frame,
        PhysicsStep,
        EndOfFrame,
    }

    public static Wait Frame => default;
    public static Wait PhysicsStep => new(Moment.PhysicsStep);
    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal Moment ResumesAt { get; }

    /// <summary>
    /// Limits that a wait does not use are 0 or null, and pass.
    /// </summary>
    internal bool IsOver =>
        Clock.Now + Scheduler.Tolerance >= GameTime && Clock.RealNow + Scheduler.Tolerance >= RealTime && (Condition?.Invoke() ?? true);

    private static Clock Clock => Runtime.Current.Clock;

    private double GameTime { get; }
    private double RealTime { get; }
    private Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Moment.Frame, gameTime: Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Moment.Frame, realTime: Clock.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Moment.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
