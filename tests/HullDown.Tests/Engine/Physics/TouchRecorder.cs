/*
 * Turns the engine's contact and trigger callbacks into short lines of text, in the order they
 * arrive, so that a test can compare a whole history at once.
 */
namespace HullDown.Tests.Engine;

/// <summary>Writes down the contacts and trigger crossings that its object hears of.</summary>
internal sealed class TouchRecorder : Component
{
    public List<string> Heard { get; } = [];
    public Contact Last { get; private set; }

    protected override void OnContact(Contact contact)
    {
        Last = contact;
        // Names the contact's object, such as Tank, while the trigger lines name the collider's
        // own object, such as Hull.
        Heard.Add($"touch {contact.Object.Name}");
    }

    protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Object.Name}");

    protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object.Name}");

    protected override void OnTriggerEnter2D(BoxCollider2D other) => Heard.Add($"enter {other.Object.Name}");

    protected override void OnTriggerExit2D(BoxCollider2D other) => Heard.Add($"exit {other.Object.Name}");
}
