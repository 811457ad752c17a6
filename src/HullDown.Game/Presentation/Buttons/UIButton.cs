/*
 * Keeps a button's toggle, selection and interactable state and passes every change and pointer
 * event to its reactions. OnCreate settles the shared parts, hands them to the reactions,
 * initialises these and then tells them the interactable state. After that, news goes out through
 * Tell, which filters by each reaction's settings and then raises the button's own event, while a
 * changed part goes out through Share. Destroying the button destroys its reactions too.
 */
namespace OstmereGames.UI;

/// <summary>The game's button. It keeps the state and raises the events; its look and sound come from its reactions.</summary>
public class UIButton
    : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public List<ButtonBehaviour?> buttonBehaviours = [];
    public WiredEvent onClick = new();
    public WiredEvent onDown = new();
    public WiredEvent onUp = new();
    public WiredEvent onEnter = new();
    public WiredEvent onExit = new();
    public WiredEvent onBeginDrag = new();
    public WiredEvent onDrag = new();
    public WiredEvent onEndDrag = new();

    private bool _toggle;
    private bool _selected;
    private bool _interactable = true;
    private Graphic? _graphic;
    private Transform? _target;
    private RectTransform? rect;
    private Text? text;

    /// <summary>A click flips <see cref="Selected"/>.</summary>
    public bool Toggle
    {
        get => _toggle;
        set => _toggle = value;
    }

    /// <summary>The button's own events are raised only while this is true; its reactions hear everything.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            // Setting the same value again tells nobody.
            if (_interactable == value)
                return;

            _interactable = value;
            OnInteractable(value);
        }
    }

    /// <summary>
    /// Goes through ToggleSelected, so the reactions hear of a selection only when it really
    /// changes.
    /// </summary>
    public bool Selected
    {
        get => _selected;
        set
        {
            if (_selected != value)
                ToggleSelected();
        }
    }

    /// <summary>What the reactions recolour or swap; by default the graphic on the target.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set => Share(ref _graphic, value, static (reaction, part) => reaction.Graphic = part);
    }

    /// <summary>What the reactions move, scale or turn; by default the button itself.</summary>
    public Transform? Target
    {
        get => _target;
        set => Share(ref _target, value, static (reaction, part) => reaction.Target = part);
    }

    public RectTransform? Rect
    {
        get => rect;
        set => Share(ref rect, value, static (reaction, part) => reaction.Rect = part);
    }

    public Text? Text
    {
        get => text;
        set => Share(ref text, value, static (reaction, part) => reaction.Text = part);
    }

    public void ToggleSelected()
    {
        _selected = !_selected;
        OnSelected();
    }

    /// <summary>
    /// True stands for the usable or chosen state, whatever the name of the state suggests:
    /// DisableButton with true makes the button interactable, and HideButton with true shows it.
    /// </summary>
    public void SetButtonState(ButtonState buttonState, bool value)
    {
        switch (buttonState)
        {
            case ButtonState.DisableButton:
                Interactable = value;
                break;
            case ButtonState.SelectButton:
                Selected = value;
                break;
            case ButtonState.HideButton:
                Object.Active = value;
                break;
        }
    }

    /// <summary>
    /// No setting can turn this news off, and no event of the button's own goes with it.
    /// </summary>
    public virtual void OnSelected() => Tell(_selected, static _ => true, static (reaction, _) => reaction.OnSelected());

    public virtual void OnInteractable(bool value) =>
        Tell(value, static wants => wants.UseInteractable, static (reaction, state) => reaction.OnInteractable(state));

    public virtual void OnPointerClick(PointerData? pointer)
    {
        // Flips before the click is told, so that reactions and onClick listeners already read the
        // new Selected.
        if (Toggle)
            ToggleSelected();
        Tell(pointer, static wants => wants.UsePointerClick, static (reaction, data) => reaction.OnPointerClick(data), onClick);
    }

    public virtual void OnPointerDown(PointerData? pointer) =>
        Tell(pointer, static wants => wants.UsePointerDown, static (reaction, data) => reaction.OnPointerDown(data), onDown);

    public virtual void OnPointerEnter(PointerData? pointer) =>
        Tell(pointer, static wants => wants.UsePointerEnter, static (reaction, data) => reaction.OnPointerEnter(data), onEnter);

    public virtual void OnPointerExit(PointerData? pointer) =>
        Tell(pointer, static wants => wants.UsePointerExit, static (reaction, data) => reaction.OnPointerExit(data), onExit);

    public virtual void OnPointerUp(PointerData? pointer) =>
        Tell(pointer, static wants => wants.UsePointerUp, static (reaction, data) => reaction.OnPointerUp(data), onUp);

    /// <summary>Destroys every reaction.</summary>
    public virtual void Reset()
    {
        // Entries that are null or already destroyed are passed over; the list itself keeps its
        // entries.
        foreach (var reaction in buttonBehaviours)
            reaction.OrNull?.Destroy();
    }

    protected override void OnCreate()
    {
        // The target must be settled first, because the graphic is looked for on it and only then
        // on the button itself.
        var target = Target ??= Transform;
        Graphic ??= target.Object.Get<Graphic>() ?? Object.Get<Graphic>();
        foreach (var reaction in buttonBehaviours.OfType<ButtonBehaviour>())
        {
            // A reaction already tied to a button keeps that one. Tell skips reactions without a
            // button, so this must come before the first news.
            reaction.UIButton ??= this;
            // Share passes on only changes made through the setters, so parts that were there from
            // the start are handed over here.
            reaction.Graphic = Graphic;
            reaction.Target = Target;
            reaction.Rect = Rect;
            reaction.Text = Text;
            // Comes after the parts, since a reaction may read them in Ini, as YoyoScale does with
            // the scale of Target.
            reaction.Ini();
        }

        // The setter reports only changes, so the starting state has to be told explicitly.
        OnInteractable(Interactable);
    }

    protected override void OnDestroy() => Reset();

    /// <summary>
    /// Sends one piece of news to each reaction whose settings want it, and raises ownEvent last,
    /// so its listeners run after the reactions. The news is handed in as a parameter, which lets
    /// the callers' lambdas be static and capture nothing.
    /// </summary>
    private void Tell<T>(
        T news, Func<ButtonBehaviour.ButtonSettings, bool> wants, Action<ButtonBehaviour, T> tell, WiredEvent? ownEvent = null)
    {
        foreach (var reaction in buttonBehaviours)
        {
            // Until the button is created its reactions are not set up; creation gives them the state as it then is.
            if (reaction.OrNull is { UIButton: not null } listener && wants(listener.advancedSettings))
                tell(listener, news);
        }

        if (Interactable)
            ownEvent?.Raise();
    }

    /// <summary>
    /// Gives a new part to the reactions and then stores it. Unlike Tell, it also reaches reactions
    /// that are not yet tied to a button.
    /// </summary>
    private void Share<T>(ref T? part, T? value, Action<ButtonBehaviour, T?> give)
        where T : class
    {
        // Compares by reference, as T is only known to be a class.
        if (part == value)
            return;

        foreach (var reaction in buttonBehaviours.OfType<ButtonBehaviour>())
            give(reaction, value);
        part = value;
    }
}
