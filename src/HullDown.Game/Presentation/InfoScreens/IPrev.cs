namespace OstmereGames.InfoScreens.Api;

/// <summary>Something with a previous page.</summary>
public interface IPrev
{
    void Prev();
}
