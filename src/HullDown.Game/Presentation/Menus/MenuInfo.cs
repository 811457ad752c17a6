namespace OstmereGames.UI;

/// <summary>One entry of a <see cref="MenuManager"/>'s table: a panel, its time scale, its events and its transitions.</summary>
public sealed class MenuInfo
{
    public string Id = "";
    public string Name = "";

    /// <summary>The time scale while this menu is on top; 0 pauses the game.</summary>
    public float TimeScale = 1;

    /// <summary>The place among its siblings that it takes when it opens with effects; negative leaves it alone.</summary>
    public int menuOrder = -1;
    public RectTransform? MenuRect;
    public WiredEvent MenuOpen = new();
    public WiredEvent MenuDisable = new();
    public WiredEvent MenuClosed = new();

    /// <summary>Raised when a change of state has nothing more to wait for.</summary>
    public Action<MenuInfo>? OnEffectFinish;

    private readonly List<EffectsInfo> effects = [];

    public MenuState MenuState { get; private set; }

    public bool IsPlayingEffect { get; private set; }

    public void SetMenuState(MenuState state)
    {
        var panel = MenuRect.OrNull?.Object;

        // Effects register when they are created, which on a menu that has never been shown is now.
        if (state == MenuState.Open)
            panel?.Active = true;

        // A hidden menu has nothing to animate away, and waking it to do so would make it flash.
        if (effects.Count > 0 && panel is { Active: true })
        {
            PlayEffects(state);
        }
        else
        {
            panel?.Active = state == MenuState.Open;
            effects.ForEach(entry => entry.WaitForEffectFinish = false);
            Announce(state);
        }

        IsPlayingEffect = HasEffectToWaitFor();
        if (!IsPlayingEffect)
            EffectFinishCallback();
        MenuState = state;
    }

    public void AddEffect(IMenuEffect effect)
    {
        if (Find(effect) is not null)
            return;

        effect.OnEffectFinish += EffectFinish;
        effects.Add(new EffectsInfo { Effect = effect });
    }

    public void RemoveEffect(IMenuEffect effect)
    {
        effect.OnEffectFinish -= EffectFinish;
        effects.RemoveAll(entry => entry.Effect == effect);
        if (MenuRect.Exists)
            FinishIfDone();
    }

    public void EffectFinish(IMenuEffect effect)
    {
        Find(effect)?.WaitForEffectFinish = false;
        FinishIfDone();
    }

    public void EffectFinishCallback() => OnEffectFinish?.Invoke(this);

    public void InvokeMenuState(WiredEvent? stateEvent) => stateEvent?.Raise();

    private void PlayEffects(MenuState state)
    {
        foreach (var entry in effects.ToArray())
        {
            if (state == MenuState.Open)
                entry.Effect.MenuOpen();
            else if (state == MenuState.Disable)
                entry.Effect.MenuDisable();
            else
                entry.Effect.MenuClose();

            Announce(state);
            if (state == MenuState.Open && menuOrder >= 0)
                MenuRect?.SiblingIndex = menuOrder;
            entry.WaitForEffectFinish = entry.Effect.WaitforEffectToFinish;
        }
    }

    private void Announce(MenuState state)
    {
        if (MenuRect.OrNull is { } rect)
            MenuUtilitys.InterfaceFunctionCall(rect, state);

        InvokeMenuState(state switch
        {
            MenuState.Open => MenuOpen,
            MenuState.Disable => MenuDisable,
            _ => MenuClosed,
        });
    }

    private void FinishIfDone()
    {
        if (!IsPlayingEffect || HasEffectToWaitFor())
            return;

        IsPlayingEffect = false;
        EffectFinishCallback();
    }

    private bool HasEffectToWaitFor() => effects.Exists(entry => entry.WaitForEffectFinish);

    private EffectsInfo? Find(IMenuEffect effect) => effects.Find(entry => entry.Effect == effect);

    /// <summary>A registered effect, and whether the menu is still waiting for it.</summary>
    public sealed class EffectsInfo
    {
        public required IMenuEffect Effect;
        public bool WaitForEffectFinish;
    }
}
