namespace HullDown.Missions;

/// <summary>Makes its object's collider, or a new sphere, a trigger that knows what is inside it.</summary>
public sealed class TriggerObject : Component
{
    public const float SpawnPointRadius = 8;
    public const string SpawnPointLayer = "VehicleTrigger";

    /// <summary>A spawner may clear this ahead of the entry of what it has just placed here.</summary>
    public bool IsEmpty = true;

    private readonly List<CollisionData> collisions = [];
    private Collider? trigger;

    public event Action? OnTriggerEnterEvent;
    public event Action? OnTriggerExitEvent;
    public event Action? OnTriggerEmptyEvent;

    /// <summary>Told the top-level object of what entered.</summary>
    public event Action<Transform>? OnTransformEnterEvent;

    /// <summary>Told the top-level object of what drove out; not raised for what died inside.</summary>
    public event Action<Transform>? OnTransformExitEvent;

    public enum TriggerType
    {
        SphereCollider,
        BoxCollider,
        OtherCollider,
    }

    public TriggerType Type => Trigger switch
    {
        SphereCollider => TriggerType.SphereCollider,
        BoxCollider => TriggerType.BoxCollider,
        _ => TriggerType.OtherCollider,
    };

    // Made on first need: a destination that is still switched off gets its radius before it is created.
    private Collider Trigger => trigger ??= Get<Collider>() ?? Object.Add(new SphereCollider { IsTrigger = true });

    /// <summary>Gives a spawn point the trigger that tells whether a vehicle stands on it.</summary>
    public static TriggerObject ForSpawnPoint(Transform point)
    {
        var added = point.Object.Add(new TriggerObject());
        added.SetLayer(Layers.Named(SpawnPointLayer));
        added.SetRadius(SpawnPointRadius);
        return added;
    }

    public void SetLayer(int layer) => Object.Layer = layer;

    public void SetRadius(float radius)
    {
        if (Trigger is SphereCollider sphere)
            sphere.Radius = radius;
        else
            Log.Error("Attempting to modify radius of a collider that is not of type SphereCollider");
    }

    protected override void OnCreate() => Trigger.IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        collisions.Add(new CollisionData(other.Transform, other.GetInParents<Health>()));
        IsEmpty = false;
        OnTriggerEnterEvent?.Invoke();
        OnTransformEnterEvent?.Invoke(other.Transform.Root);
    }

    protected override void OnTriggerExit(Collider other)
    {
        collisions.Remove(new CollisionData(other.Transform, other.GetInParents<Health>()));
        OnTriggerExitEvent?.Invoke();
        OnTransformExitEvent?.Invoke(other.Transform.Root);
        ReportIfEmpty();
    }

    protected override void OnFrame()
    {
        if (IsEmpty)
            return;

        // What dies or is destroyed inside never makes an exit.
        for (var i = collisions.Count - 1; i >= 0; i--)
        {
            if (collisions[i].Transform.Exists && collisions[i].Health.OrNull?.IsAlive() != false)
                continue;

            collisions.RemoveAt(i);
            OnTriggerExitEvent?.Invoke();
        }

        ReportIfEmpty();
    }

    private void ReportIfEmpty()
    {
        if (collisions.Count > 0)
            return;

        IsEmpty = true;
        OnTriggerEmptyEvent?.Invoke();
    }

    private readonly record struct CollisionData(Transform Transform, Health? Health);
}
