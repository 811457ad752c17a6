namespace HullDown.Missions;

/// <summary>The name and health of the boss that announced itself last.</summary>
public sealed class BossSliderUI : Component
{
    public Text? BossName;

    /// <summary>Shown over the bar once the boss is destroyed.</summary>
    public SceneObject? HideObject;

    public Image? BossSlider;

    /// <summary>The whole bar, shown only while there is a boss. It must not be this component's own object.</summary>
    public SceneObject? Bar;

    private Enemy? bossEnemy;
    private Health? bossEnemyHealth;
    private ShipDataObject? named;

    protected override void OnCreate() => EventManager.OnRegisterEnemy += EventManager_OnRegisterEnemy;
    protected override void OnDestroy() => EventManager.OnRegisterEnemy -= EventManager_OnRegisterEnemy;

    protected override void OnFrame()
    {
        if (BossSlider is null)
            return;

        Bar?.Active = bossEnemy.Exists;
        if (!bossEnemy.Exists || !bossEnemyHealth.Exists)
        {
            HideObject?.Active = false;
            return;
        }

        BossSlider.FillAmount = Scalar.Clamp01(bossEnemyHealth.CurrentHealth / bossEnemyHealth.StartHealth);
        HideObject?.Active = BossSlider.FillAmount == 0;

        // A unit announces itself before it has been built, and so before it has a name.
        if (named != bossEnemy.Data)
        {
            named = bossEnemy.Data;
            BossName?.Value = "Enemy Boss: " + named?.UIFriendlyName;
        }
    }

    private void EventManager_OnRegisterEnemy(Transform unit)
    {
        if (unit.Get<Enemy>() is { IsBoss: true } boss)
            (bossEnemy, bossEnemyHealth) = (boss, boss.Get<Health>());
    }
}
