/*
 * Adds panels, page labels and an index event to the button row of UIToggleGroup. Clicks and steps
 * from the base reach the SetSelection override, which updates the buttons first, then switches
 * the panels, raises the event and writes the labels. The labels come after the panels because
 * they read CurrentMenu.
 */
namespace OstmereGames.UI;

/// <summary>A toggle group with a panel for each index, of which only the selected one is active.</summary>
public class UISwitchMenu : UIToggleGroup
{
    public PageExpressionInfo?[] PageExpressions = [];
    public RectTransform?[] Menus = [];
    public RectTransform? CurrentMenu;
    public IndexEvent OnIndexChanged = new();

    /// <summary>
    /// The larger count wins, so 4 panels with no buttons still give 4 pages.
    /// </summary>
    public override int MaxSelection => Math.Max(UIButtons.Length, Menus.Length);

    public override void SetSelection(int index)
    {
        base.SetSelection(index);
        for (var i = 0; i < Menus.Length; i++)
        {
            if (Menus[i].OrNull is not { } panel)
                continue;

            panel.Object.Active = i == index;
            MenuUtilitys.InterfaceFunctionCall(panel, i == index ? MenuState.Open : MenuState.Close);
        }

        // For an index outside Menus, such as -1, the loop has closed the panels and CurrentMenu
        // keeps its last value.
        if (index >= 0 && index < Menus.Length)
            CurrentMenu = Menus[index];
        OnIndexChanged.Raise(index);
        SetPageText(index, PageExpressions);
    }

    /// <summary>
    /// Leaves selectedIndex as it was, so reopening the same page takes a direct call of
    /// SetSelection.
    /// </summary>
    public virtual void DisableAllMenus()
    {
        foreach (var panel in Menus)
            panel.OrNull?.Object.Active = false;
    }

    /// <summary>
    /// Index 0 of 3 turns "{Current}/{Total}" into "1/3". With no CurrentMenu the name's
    /// placeholder is removed.
    /// </summary>
    public virtual void SetPageText(int index, PageExpressionInfo? pageExpressionInfo) =>
        pageExpressionInfo?.PageText?.Value = pageExpressionInfo.PageExpression
            .Replace("{Current}", $"{index + 1}")
            .Replace("{Total}", $"{MaxSelection}")
            .Replace("{CurrentName}", CurrentMenu.OrNull?.Object.Name);

    public virtual void SetPageText(int index, PageExpressionInfo?[] pageExpressionInfos)
    {
        foreach (var info in pageExpressionInfos)
            SetPageText(index, info);
    }

    /// <summary>A wired event that carries the selected index.</summary>
    public sealed class IndexEvent : WiredEvent<int>;
}
