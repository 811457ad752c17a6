namespace HullDown.Content.Screens;

/// <summary>Shows how many tanks the endless run has destroyed.</summary>
public sealed class KillCount : Component
{
    public required Text Text;

    protected override void OnActivate() => Text.Value = $"{EndlessManager.Instance?.TotalWaveStats.Kills}";
}
