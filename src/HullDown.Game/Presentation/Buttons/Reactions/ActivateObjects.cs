namespace OstmereGames.UI;

/// <summary>Passes the button's selected and interactable states on to wired events, mostly to switch objects.</summary>
public sealed class ActivateObjects : ButtonBehaviour
{
    public ActivateObjectInfo[] Selected = [];
    public ActivateObjectInfo[] Interactable = [];

    /// <summary>The states for which an entry's event is raised.</summary>
    public enum IgnoreType
    {
        None,
        OnlyTrue,
        OnlyFalse,
    }

    public override void Ini()
    {
        OnInteractable(IsInteractable);
        OnSelected();
    }

    public override void OnInteractable(bool value) => Raise(Interactable, value);

    public override void OnSelected() => Raise(Selected, IsSelected);

    private static void Raise(ActivateObjectInfo[] entries, bool value)
    {
        foreach (var entry in entries)
        {
            if (entry.IgnoreEvent != (value ? IgnoreType.OnlyFalse : IgnoreType.OnlyTrue))
                entry.Event.Raise(value != entry.Invert);
        }
    }

    /// <summary>One event, and how the state reaches it.</summary>
    public sealed class ActivateObjectInfo
    {
        public bool Invert;
        public IgnoreType IgnoreEvent;
        public BoolEvent Event = new();
    }
}
