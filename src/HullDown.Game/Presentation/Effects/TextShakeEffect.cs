/*
 * Gives each text a new random offset from its resting place every frame.
 */
namespace OstmereGames.Effects;

/// <summary>Makes texts tremble above and to the right of their places.</summary>
public sealed class TextShakeEffect : Component
{
    public float MaxScakeX = 1;
    public float MaxScakeY = 1;
    public Text?[] TextObjects = [];

    private Vector3[] TextPositions = [];

    public void SetTextValue(string value)
    {
        foreach (var text in TextObjects)
            text.OrNull?.Value = value;
    }

    /// <summary>
    /// A missing text still gets an entry, which keeps both arrays in step by index; TextObjects
    /// must not grow afterwards.
    /// </summary>
    protected override void OnCreate() =>
        TextPositions = [.. TextObjects.Select(text => text.OrNull?.Transform.LocalPosition ?? Vector3.Zero)];

    protected override void OnFrame()
    {
        for (var i = 0; i < TextObjects.Length; i++)
        {
            var jitter = new Vector3(Chance.Range(0, MaxScakeX), Chance.Range(0, MaxScakeY), 0);
            // Adds to the stored place, not the current one, so the offsets never build up.
            TextObjects[i].OrNull?.Transform.LocalPosition = TextPositions[i] + jitter;
        }
    }
}
