namespace OstmereGames.MoreGames;

/// <summary>Makes its plain <see cref="Button"/> open the page of other games.</summary>
public sealed class MoreGamesUIButton : Component
{
    protected override void OnCreate() => Get<Button>()?.OnClick.AddListener(static () => MoreGamesManager.Instance.Show());
}
