using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>Marks an object as a menu and fades it as it slides. One that is leaving no longer takes pointer or keys.</summary>
public sealed class MenuFace : Component, IMenuOpen, IMenuDisable, IMenuClose
{
    public const float OpenSeconds = 0.24f;
    public const float CloseSeconds = 0.12f;

    public required string Id;
    public required FadeGroup Fade;
    public float TimeScale = 1;

    /// <summary>Hides the open menus behind it, as a page must when it is opened without closing them.</summary>
    public bool FillsScreen;

    private bool open;

    private bool IsBehindAPage
    {
        get
        {
            foreach (Transform later in Transform.Parent!.Children[(Transform.SiblingIndex + 1)..])
            {
                if (later.Get<MenuFace>() is { open: true, FillsScreen: true })
                    return true;
            }

            return false;
        }
    }

    public void MenuOpen()
    {
        // A menu is also opened again when the one over it closes, and must then stay behind it while that fades.
        if (!open || IsBehindAPage)
            Transform.SiblingIndex = int.MaxValue;
        Fade.BlocksPointer = open = true;
    }

    public void MenuDisable() => MenuClose();

    public void MenuClose() => Fade.BlocksPointer = open = false;

    protected override void OnDeactivate() => Fade.Alpha = 0;

    protected override void OnLateFrame()
    {
        Fade.BlocksPointer = open && !IsBehindAPage;
        Fade.Alpha = Scalar.MoveTowards(Fade.Alpha, Fade.BlocksPointer ? 1 : 0, Time.RealDelta / CloseSeconds);
    }
}
