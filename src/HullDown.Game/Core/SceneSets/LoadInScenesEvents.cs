/*
 * Relays each scene choice by raising the matching static event at once on the caller's thread; a
 * choice with no listener is dropped, and a listener stays attached until it unsubscribes.
 */
namespace HullDown.Core;

/// <summary>A small hub of its own for scene choices, apart from <see cref="EventManager"/>.</summary>
public sealed class LoadInScenesEvents : Component
{
    public static event EventManager.GenericDelegate<int>? SetCampaign;
    public static event EventManager.GenericDelegate<int>? SetMission;
    public static event EventManager.GenericDelegate<Variable<int>>? SetDifficulty;
    public static event EventManager.Event? loadNextMission;
    public static event EventManager.Event? restartMission;

    public static void Campain(int value) => SetCampaign?.Invoke(value);
    public static void Mission(int value) => SetMission?.Invoke(value);
    /// <summary>
    /// The plain int is converted to the Variable that the handlers expect.
    /// </summary>
    public static void Difficulty(int value) => SetDifficulty?.Invoke(value);
    public static void NextMission() => loadNextMission?.Invoke();
    public static void RestartLevel() => restartMission?.Invoke();
}
