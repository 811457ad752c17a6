using HullDown.Playtest.Bot;

namespace HullDown.Playtest.Trials;

/// <summary>Follows a battle without taking part.</summary>
internal interface IOnlooker
{
    /// <summary>Called a few times a second, with the time that the battle has lasted.</summary>
    void Look(TankBot bot, float seconds);
}
