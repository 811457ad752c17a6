using System.Reflection;

namespace HullDown.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. The engine calls its hooks.</summary>
public abstract class Component : SceneItem
{
    private bool enabled = true;
    [NotCopied] private bool created;
    [NotCopied] private bool dying;

    protected Component() => Kind = ComponentKind.Of(GetType());

    [field: NotCopied]
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. It runs while this is on and its object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Synchronise();
        }
    }

    /// <summary>True between the activation hook and the deactivation hook.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    [field: NotCopied]
    internal ComponentKind Kind { get; }

    [field: NotCopied]
    internal bool HasStarted { get; set; }

    /// <summary>One bit for each hook list that holds this component.</summary>
    [field: NotCopied]
    internal int ListedHooks { get; set; }

    /// <summary>Counted up to end all of the component's routines at once.</summary>
    [field: NotCopied]
    internal int RoutineGeneration { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    public List<T> GetAll<T>() where T : class => Object.GetAll<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps up to their first wait at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls an operation after some game time, also if the component is inactive by then.</summary>
    public void CallAfter(float seconds, Action operation) => Runtime.Current.Scheduler.Schedule(this, seconds, operation);

    public void CancelCall(Action operation) => Runtime.Current.Scheduler.Cancel(this, operation);

    public void CancelCalls() => Runtime.Current.Scheduler.Cancel(this, null);

    /// <summary>This component's parameterless operation of the given name.</summary>
    public Action OperationNamed(string name) =>
        GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.CreateDelegate<Action>(this)
        ?? throw new MissingMethodException(GetType().Name, name);

    public override void DestroyNow()
    {
        if (this is Transform)
            throw new InvalidOperationException("A transform lives as long as its object.");

        Retire();
        MarkDestroyed();
        Object.Forget(this);
    }

    public override string ToString() => $"{Object?.Path} ({GetType().Name})";

    /// <summary>Runs whichever of the creation, activation and deactivation hooks the component's state now calls for.</summary>
    internal void Synchronise()
    {
        if (!Object.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!created && !dying)
        {
            created = true;
            Run(Hook.Create);
        }

        bool shouldRun = enabled && !dying && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Lifecycle.Enlist(this);
        Run(shouldRun ? Hook.Activate : Hook.Deactivate);
    }

    /// <summary>Runs the last hooks. The component still counts as present, so that its neighbours' last hooks can use it.</summary>
    internal void Retire()
    {
        if (dying)
            return;

        dying = true;
        Synchronise();
        if (created)
            Run(Hook.Destroy);
        StopRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FocusChanged: OnFocusChanged(Screen.HasFocus); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Activate: OnActivate(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Deactivate: OnDeactivate(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception, this);
        }
    }

    internal void HearContact(Contact contact) => OnContact(contact);

    internal void HearTrigger(Collider other, bool entered)
    {
        if (entered)
            OnTriggerEnter(other);
        else
            OnTriggerExit(other);
    }

    internal void HearTrigger2D(BoxCollider2D other, bool entered)
    {
        if (entered)
            OnTriggerEnter2D(other);
        else
            OnTriggerExit2D(other);
    }

    /// <summary>Once, when the object is first active in a scene, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>When a collider of this object, or of its body, begins to touch another.</summary>
    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Not called for a collider that is switched off or destroyed inside the trigger.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnTriggerEnter2D(BoxCollider2D other) { }

    protected virtual void OnTriggerExit2D(BoxCollider2D other) { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Once, and only if the creation hook ran.</summary>
    protected virtual void OnDestroy() { }
}
