namespace OstmereGames.InfoScreens.Api;

/// <summary>One screen of an info overlay.</summary>
public interface IScreen : IShowable;
