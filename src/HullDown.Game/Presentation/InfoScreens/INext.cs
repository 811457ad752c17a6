namespace OstmereGames.InfoScreens.Api;

/// <summary>Something with a next page.</summary>
public interface INext
{
    void Next();
}
