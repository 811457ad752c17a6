namespace OstmereGames;

/// <summary>The enumeration state machine under the framework's own name.</summary>
public sealed class StateMachine<T>(object className) : HullDown.Core.StateMachine<T>(className) where T : struct, IConvertible;
