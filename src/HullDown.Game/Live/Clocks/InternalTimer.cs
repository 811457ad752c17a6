namespace OstmereGames.TimeTools;

/// <summary>Counts seconds, minutes and hours from the time steps it is given, and announces each.</summary>
public sealed class InternalTimer
{
    public const int SecondsInMinute = 60;
    public const int MinutesInHour = 60;
    public const float TimeCorrectionThreshold = 1.5f;

    // In single precision a frame added to a few hours of them is rounded by several per cent.
    private double _timeElapsed;
    private float _elapsed;
    private int _seconds;
    private int _minutes;
    private int _hours;

    public event Action<int>? OnSecondsPassed;

    public event Action<int>? OnMinutesPassed;

    public event Action<int>? OnHourPassed;

    public bool IsEnabled { get; set; }

    public float TimeElapsedInSeconds => (float)_timeElapsed;

    public TimeSpan TimeElapsed => TimeSpan.FromSeconds((long)_timeElapsed);

    public void Tick(float delta)
    {
        if (!IsEnabled)
            return;

        _timeElapsed += delta;
        _elapsed += delta;
        AutoCorrectTime();

        if (_elapsed >= 1)
        {
            _elapsed = 0;
            _seconds++;
            OnSecondsPassed?.Invoke(_seconds);
        }

        if (_seconds >= SecondsInMinute)
        {
            _seconds = 0;
            _minutes++;
            OnMinutesPassed?.Invoke(_minutes);
        }

        if (_minutes >= MinutesInHour)
        {
            _minutes = 0;
            _hours++;
            OnHourPassed?.Invoke(_hours);
        }
    }

    /// <summary>Makes up for the fractions and the excess that counting drops.</summary>
    public void AutoCorrectTime()
    {
        double behind = _timeElapsed - (_seconds + SecondsInMinute * (_minutes + MinutesInHour * _hours));
        if (behind > TimeCorrectionThreshold)
            _seconds += (int)behind;
    }
}
