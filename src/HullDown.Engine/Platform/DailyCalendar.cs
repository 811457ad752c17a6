namespace HullDown.Engine.Platform;

/// <summary>Which of the two daily-reward calendars the menu shows.</summary>
public enum DailyCalendar
{
    Chests,
    Cards,
}
