using HullDown.Content.Screens;
using OstmereGames.UI;

namespace HullDown.Playtest.Endurance;

/// <summary>Where the player is, as far as the world tells.</summary>
internal static class Whereabouts
{
    public static bool IsLoading => Stage.IsBusy || LoadInScenes.UnSafeInstance is { IsLoading: true };

    public static bool IsInBattle => !IsLoading && Stage.IsLoaded(SceneNames.Essentials);

    public static bool IsInGarage => !IsLoading && Stage.IsLoaded(SceneNames.Menu);

    public static MenuInfo? Menu => IsLoading ? null : MenuManager.Instance?.currentMenu;

    public static Player? Tank => IsInBattle ? Stage.FindByTag(Player.Tag)?.Get<Player>() : null;

    /// <summary>At the controls of a live tank, in a battle that is still open.</summary>
    public static bool IsFighting =>
        Pointer.IsCaptured && Time.Scale > 0 && Tank?.Require<Health>().IsAlive() == true
        && (EndlessManager.Instance is { } run ? !run.HasWaveEnded : Stage.Find<Mission>() is { Active: true });

    /// <summary>At one of the two places that every screen must lead back to.</summary>
    public static bool IsAtHome(TestGame game) => IsFighting || (Menu?.Id == Menus.Front && game.CanClick("Settings Button"));

    public static string Describe() =>
        $"in {string.Join('+', Stage.AllScenes.Skip(1).Select(scene => scene.Name))}, menu '{Menu?.Id}', time scale {Time.Scale}";

    /// <summary>Everything that a click on its middle would reach.</summary>
    public static List<SceneObject> Controls() =>
    [
        .. Stage.FindAll<Canvas>()
            .SelectMany(canvas => canvas.GetAllInChildren<Component>())
            .Where(component => component is (IPressHandler or IDragHandler) and { Enabled: true, Transform: RectTransform })
            .Select(component => component.Object)
            .Distinct()
            .Where(ScriptedScreens.IsUnderPointerAtCentre),
    ];
}
