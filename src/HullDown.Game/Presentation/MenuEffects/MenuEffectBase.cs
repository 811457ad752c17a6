/*
 * Ties a transition to a menu: OnCreate looks the menu up by MenuId, IniEffect adds the effect to
 * it, and OnDestroy takes it out again. Subclasses implement the calls for the menu's three states
 * and report the end of a movement through EffectFinish.
 */
namespace OstmereGames.UI;

/// <summary>A transition that belongs to the menu with its id from its creation to its destruction.</summary>
public abstract class MenuEffectBase : Component, IMenuEffect
{
    [MenuName]
    public string MenuId = "";

    public event Action<IMenuEffect>? OnEffectFinish;

    public MenuInfo? Menu { get; private set; }

    public virtual bool WaitforEffectToFinish => false;

    protected Transform myTransform => Transform;

    public abstract void MenuOpen();

    public abstract void MenuClose();

    public abstract void MenuDisable();

    protected override void OnCreate()
    {
        Menu = MenuManager.Instance?.GetMenuInfo(MenuId);
        if (Menu is not null)
            IniEffect();
    }

    /// <summary>
    /// An override must call this version, as MenuEffectLocation does, or the effect is not added
    /// to the menu.
    /// </summary>
    protected virtual void IniEffect() => Menu?.AddEffect(this);

    protected override void OnDestroy() => Menu?.RemoveEffect(this);

    protected virtual void EffectFinish() => OnEffectFinish?.Invoke(this);

    protected virtual void SetActiveState(ActiveState state)
    {
        if (state != ActiveState.None)
            Object.Active = state == ActiveState.Enable;
    }
}
