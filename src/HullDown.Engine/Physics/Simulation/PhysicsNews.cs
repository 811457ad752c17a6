namespace HullDown.Engine.Physics;

/// <summary>Holds what happened in a step until the step is over, since a hook may add and remove colliders.</summary>
internal sealed class PhysicsNews
{
    private readonly List<Item> items = [];

    private enum Kind
    {
        Entry,
        Exit,
        Contact,
    }

    public void Entered(ColliderPair pair) => items.Add(new Item(Kind.Entry, pair));

    public void Left(ColliderPair pair) => items.Add(new Item(Kind.Exit, pair));

    /// <summary>The normal points from the second collider to the first.</summary>
    public void Touched(ColliderPair pair, Vector3 point, Vector3 normal, float impulse = 0) =>
        items.Add(new Item(Kind.Contact, pair, point, normal, impulse));

    public void Deliver()
    {
        foreach (var (kind, pair, point, normal, impulse) in items)
        {
            if (!pair.Stands)
                continue;

            Tell(kind, pair.First, new Contact(pair.Second, point, normal) { Impulse = normal * impulse });
            Tell(kind, pair.Second, new Contact(pair.First, point, -normal) { Impulse = -normal * impulse });
        }

        items.Clear();
    }

    private static void Tell(Kind kind, Collider collider, Contact contact)
    {
        // What a tank's sensor or detection sphere notices is that sensor's business, not the whole tank's.
        var owner = collider.IsTrigger ? collider.Object : collider.Owner;
        Tell(kind, collider.Object, contact);
        if (owner != collider.Object)
            Tell(kind, owner, contact);
    }

    private static void Tell(Kind kind, SceneObject listener, Contact contact)
    {
        if (kind == Kind.Contact)
            listener.Notify(contact, static (component, contact) => component.HearContact(contact));
        else if (kind == Kind.Entry)
            listener.Notify(contact.Collider, static (component, other) => component.HearTrigger(other, entered: true));
        else
            listener.Notify(contact.Collider, static (component, other) => component.HearTrigger(other, entered: false));
    }

    private readonly record struct Item(
        Kind Kind, ColliderPair Pair, Vector3 Point = default, Vector3 Normal = default, float Impulse = 0);
}
