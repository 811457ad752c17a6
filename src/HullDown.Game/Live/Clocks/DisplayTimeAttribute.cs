namespace OstmereGames.TimeTools;

/// <summary>Says which parts of a time field are worth showing.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DisplayTimeAttribute(
    bool showSeconds = true, bool showMinutes = true, bool showHours = false, bool showDays = false)
    : Attribute
{
    public bool ShowDays => showDays;

    public bool ShowHours => showHours;

    public bool ShowMinutes => showMinutes;

    public bool ShowSeconds => showSeconds;
}
