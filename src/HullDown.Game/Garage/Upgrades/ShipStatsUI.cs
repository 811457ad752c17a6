/*
 * Draws one stat of the carousel's tank as a bar, with a second bar that adds the selected
 * commander's bonus and a third for previews. OnItemChanged moves the subscription to the new tank
 * and calls UpdateSlider, which refreshes the level, the number and the first two bars. A change
 * in the account refreshes only the number and the commander's bar. Values stay in stat units
 * until Fill divides them by PlayerShipData.MAX_RANGE.
 */
using OstmereGames.Garage;
using OstmereGames.UI;

namespace HullDown.Garage;

/// <summary>One stat bar of the shown tank: its value, the commander's bonus on top, and the preview of the next level.</summary>
public sealed class ShipStatsUI : Component
{
    private const float PreviewSeconds = 0.7f;
    private const float PreviewDelay = 0.2f;

    /// <summary>A stat of 1 is shown as this many points.</summary>
    private const float Points = 100;

    public Text? Level;
    public Text? BarValue;
    public required Image Captain;
    public required Image LevelSliderCurrent;
    public required Image LevelSliderUpgrade;
    public float FillDuration = 0.5f;
    public UpgradeSlotType SlotType;
    public Ease Ease;
    public required GarageMenu GarageMenu;
    public UIButton? Button;

    /// <summary>The menu that a click on the bar opens.</summary>
    public string UpgradeMenu = "";

    public Gradient? FillGradient;

    /// <summary>
    /// The tank whose stat changes this bar listens to, kept so that it can be unsubscribed when
    /// another is shown.
    /// </summary>
    private GaragePlayer? _oldgaragePlayer;
    private Tween? _currentBarTween;
    private Tween? _upgradeBarTween;
    private Tween? captainBarTween;

    /// <summary>
    /// Null when no tank is shown or it has no data, in which case the callers leave the bars as
    /// they are.
    /// </summary>
    private float? CurrentValue => GarageMenu.CurrentItem is { PlayerShipData: { } data } tank
        ? GetUpgradeLevel(data.GetUpgradeLevel(SlotType, getMax: true), data.GetUpgradeLevel(SlotType), tank.UpgradeLevel(SlotType))
        : null;

    /// <summary>
    /// Level 0 gives min and the top level gives max: with 0.4 and 0.8, halfway up the levels reads
    /// 0.6. The parameters take max first, Lerp takes min first.
    /// </summary>
    public static float GetUpgradeLevel(float max, float min, float upgradeLevel) => Scalar.Lerp(min, max, upgradeLevel / Account.MaxUpgradeLevel);

    public void OnItemChanged()
    {
        // Without this, a tank no longer shown would go on redrawing the bar.
        _oldgaragePlayer?.OnShipStatsChanged -= UpdateSlider;
        _oldgaragePlayer = GarageMenu.CurrentItem;
        _oldgaragePlayer?.OnShipStatsChanged += UpdateSlider;
        UpdateSlider();
    }

    public void UpdateSlider()
    {
        if (CurrentValue is not { } value)
            return;

        SetCurrentLevelSlider(value);
        Level?.Value = $"LVL<Size=18>{GarageMenu.CurrentItem!.UpgradeLevel(SlotType)}</size>";
        SetCaptainSlider();
    }

    public void SetCurrentLevelSlider(float value)
    {
        Fill(LevelSliderCurrent, ref _currentBarTween, value, FillDuration);
        // The colour follows the tank's own value, without the commander's bonus.
        if (FillGradient is not null)
            LevelSliderCurrent.Colour = Colour.From(FillGradient.Evaluate(value / PlayerShipData.MAX_RANGE));
    }

    public void SetCaptainSlider()
    {
        if (CurrentValue is not { } value)
            return;

        SetCurrentLevelText(value);
        // The bonus is in points and the bar in stat units: 15 points on a value of 0.6 fill to
        // 0.75, before Fill scales it.
        Fill(Captain, ref captainBarTween, value + GetcommanderLevel() / Points, FillDuration);
    }

    /// <summary>
    /// The number includes the bonus, so 0.6 with 15 points reads 75, and it is held between 0 and
    /// the top of the range.
    /// </summary>
    public void SetCurrentLevelText(float value) =>
        BarValue?.Value = Prices.Plain(Scalar.RoundToInt(Math.Clamp(value * Points + GetcommanderLevel(), 0, PlayerShipData.MAX_RANGE * Points)));

    /// <summary>Previews a level, on the same scale as the current one.</summary>
    public void SetUpgradeLevel(float max, float min, int upgradeLevel) =>
        Fill(LevelSliderUpgrade, ref _upgradeBarTween, GetUpgradeLevel(max, min, upgradeLevel), PreviewSeconds).After(PreviewDelay);

    /// <summary>The selected commander's bonus in points.</summary>
    public float GetcommanderLevel() => GarageMenu.CurrentItem?.PlayerShipData is null
        ? 0
        : Database.Instance.Commanders.ElementAtOrDefault(Account.Instance.CurrentCommandorIndex)?.PointsFor(SlotType) ?? 0;

    public void OnClick()
    {
        // Only an owned tank opens the upgrade menu.
        if (GarageMenu.CurrentItem is { IsOwned: true })
            MenuManager.Instance?.OpenMenu(UpgradeMenu, closeParent: false, saveInHistory: true);
    }

    /// <summary>
    /// The bonus depends on the commander selected in the account, so it is read again here.
    /// </summary>
    public void OnAccountChanged() => SetCaptainSlider();

    protected override void OnCreate()
    {
        // Empty bars make the first fill grow from zero.
        LevelSliderCurrent.FillAmount = LevelSliderUpgrade.FillAmount = 0;
        Button?.onClick.AddListener(OnClick);
        GarageMenu.OnItemChanged += OnItemChanged;

        // A bar on a menu that is opened later has missed the carousel's first notice.
        OnItemChanged();
    }

    protected override void OnActivate()
    {
        Account.Instance.OnChanged += OnAccountChanged;
        // Catches up with account changes made while the bar was inactive and not subscribed.
        SetCaptainSlider();
    }

    protected override void OnDeactivate() => Account.UnSafeInstance?.OnChanged -= OnAccountChanged;

    private Tween Fill(Image bar, ref Tween? running, float value, float seconds)
    {
        // Stops the bar's previous fill, which would otherwise pull against the new one. The ref
        // parameter stores the new tween in that bar's own field for the next call.
        running?.Kill();
        return running = bar.TweenFill(value / PlayerShipData.MAX_RANGE, seconds).Eased(Ease);
    }
}
