/*
 * Keeps a list of items of which one is active, and moves through it by buttons or by index.
 * OnStart fills Items from SpawnShopItems, which a subclass overrides, and then sets
 * CurrentItemIndex. Its setter, used by StepBy as well, clamps and stores the index and calls
 * ShowItem, where subclasses add their own display. OnFrame turns the current item to follow the
 * touch panel.
 */
using OstmereGames.UI;

namespace OstmereGames.Garage;

/// <summary>A carousel that shows one of its items at a time, and turns it with a touch panel.</summary>
public class ItemSelect<T> : Component where T : Component
{
    /// <summary>What <see cref="GetInstance"/> finds this carousel by.</summary>
    public string ID = "";

    public Action? OnItemChanged;

    /// <summary>Stepping stops at the ends instead of wrapping round.</summary>
    public bool clampItemSelect;

    public UIButton? NextButton;
    public UIButton? PreviousButton;
    public Transform? ItemParent;
    public CameraTouchPanel? CameraTouchPanel;
    public bool CanRotateItem = true;

    protected int _currentItemIndex;

    public List<T> Items { get; set; } = [];

    public virtual T? CurrentItem => CurrentItemIndex < Items.Count ? Items[CurrentItemIndex] : null;

    /// <summary>Setting it shows the item, or the nearest one there is.</summary>
    public virtual int CurrentItemIndex
    {
        get => _currentItemIndex;
        // The index is stored before ShowItem runs, since overrides read CurrentItem. With 5
        // items, 9 becomes 4 and -2 becomes 0; an empty list gives 0.
        set => ShowItem(_currentItemIndex = Math.Max(Math.Min(value, Items.Count - 1), 0));
    }

    /// <summary>
    /// Belongs to one T, so GetInstance finds only carousels of the same item type.
    /// </summary>
    private static Dictionary<string, ItemSelect<T>> Instances => PerRun<Dictionary<string, ItemSelect<T>>>.Value;

    public static ItemSelect<T>? GetInstance(string id) => Instances.GetValueOrDefault(id);

    public void ShowNextItem() => StepBy(1);

    public void ShowPreviousItem() => StepBy(-1);

    public virtual bool ItemOwned(int index) => true;

    public virtual void ShowItem(int index)
    {
        for (var i = 0; i < Items.Count; i++)
            Items[i].Object.Active = i == index;
        OnItemChanged?.Invoke();
    }

    protected override void OnCreate() => Instances.TryAdd(ID, this);

    protected override void OnActivate()
    {
        NextButton?.onClick.AddListener(ShowNextItem);
        PreviousButton?.onClick.AddListener(ShowPreviousItem);
    }

    protected override void OnStart()
    {
        Items = SpawnShopItems();
        // An index out of range starts at the first item, not the nearest: 7 with 5 items gives 0,
        // where the setter alone would give 4.
        CurrentItemIndex = _currentItemIndex >= 0 && _currentItemIndex < Items.Count ? _currentItemIndex : 0;
    }

    protected override void OnFrame() => UpdateRotateItem();

    protected override void OnDeactivate()
    {
        NextButton?.onClick.RemoveListener(ShowNextItem);
        PreviousButton?.onClick.RemoveListener(ShowPreviousItem);
    }

    protected override void OnDestroy()
    {
        // TryAdd keeps the first carousel under an ID, so a second one with that ID must not
        // remove the first one's entry.
        if (GetInstance(ID) == this)
            Instances.Remove(ID);
    }

    protected virtual List<T> SpawnShopItems() => [];

    protected virtual void UpdateRotateItem()
    {
        if (CanRotateItem && CameraTouchPanel is not null && CurrentItem is { } item)
            item.Transform.LocalRotation = CameraTouchPanel.GetRotation();
    }

    private void StepBy(int step)
    {
        // With 5 items, a step on from 4 gives 5: it wraps to 0, or does nothing when clamped. A
        // step back from 0 wraps to 4.
        var next = CurrentItemIndex + step;
        if (next >= 0 && next < Items.Count)
            CurrentItemIndex = next;
        else if (!clampItemSelect)
            CurrentItemIndex = next < 0 ? Items.Count - 1 : 0;
    }
}
