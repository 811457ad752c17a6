/*
 * Pairs followed transforms with copied images and lays them out on a disc at each physics step,
 * once Initialize has run. The player is left for a derived class to assign, and UpdateRadar does
 * nothing until it exists. Blips whose target is gone are dropped during that same update.
 */
namespace HullDown.Missions;

/// <summary>A round panel with a blip for each thing it follows, placed as seen from above the player.</summary>
public class Radar : Component
{
    private const float WidthToRadius = 1.5f;
    private const float RingShare = 2f / 3;

    /// <summary>The disc that turns.</summary>
    public required RectTransform thisRadar;

    public List<Blip> Blips = [];

    /// <summary>Inactive images inside the disc; blips are copies placed beside them.</summary>
    public required Image EnemyBlip, AllyBlip, DestinationBlip;

    public RectTransform? Map;
    public float Radius = 100;

    /// <summary>World units to a canvas unit.</summary>
    public float Zoom = 1;

    protected Transform? player;

    private bool initialized;

    public virtual void Initialize()
    {
        SetRadar();
        initialized = true;
    }

    public virtual float GetPlayerRotation() => player.OrNull?.LocalEulerAngles.Y ?? 0;

    /// <summary>
    /// A disc 150 units wide gives a Radius of 100. Blips are then held within two thirds of that,
    /// about 67, which lies inside the disc's real half width of 75.
    /// </summary>
    public void SetRadar() => Radius = thisRadar.Size.X / WidthToRadius;

    public void SetEntitiy(Transform enemy, Image blipPrefab)
    {
        // The copy goes under the template's own parent, so it turns with the disc.
        var blip = new Blip(enemy, blipPrefab.Object.Copy(blipPrefab.Transform.Parent).Get<Image>()!);
        blip.image.Object.Active = true;
        ResetBlip(blip);
        Blips.Add(blip);
    }

    public void RemoveEntity(Transform enemy)
    {
        if (BlipOf(enemy) is { } blip)
            RemoveEntity(blip);
    }

    public void RemoveEntity(Blip blip)
    {
        Blips.Remove(blip);
        blip.image.Object.Destroy();
    }

    public void ResetBlip(Blip blip) => blip.image.Colour = Colour.White;

    public void ResetRadar()
    {
        // Each removal shortens the list, which is what ends the loop.
        while (Blips is [.., var last])
            RemoveEntity(last);
    }

    public void UpdateRadar()
    {
        if (!player.Exists)
            return;

        // Blips are placed along world axes inside the disc, so this one turn fits them all to the
        // player's heading.
        thisRadar.LocalEulerAngles = new Vector3(0, 0, GetPlayerRotation());
        // Runs backwards because removing a blip shifts the ones after it, which have been visited
        // already.
        for (var i = Blips.Count - 1; i >= 0; i--)
        {
            var (target, image) = Blips[i];
            if (!target.Exists)
            {
                RemoveEntity(Blips[i]);
                continue;
            }

            // Height is dropped. At a Zoom of 2, a target 100 world units away sits 50 from the
            // centre; with a Radius of 100, one 300 away would sit at 150 and is held at about 67.
            // Zoom must not be zero.
            var offset = (target.Position - player.Position).XZ / Zoom;
            image.Transform.LocalPosition = new Vector3(offset.ClampLength(Radius * RingShare), 0);
            image.Transform.LocalEulerAngles = new Vector3(0, 0, -target.Rotation.Yaw);
        }
    }

    protected Blip? BlipOf(Transform target) => Blips.Find(blip => blip.target == target);

    protected override void OnPhysicsStep()
    {
        if (initialized)
            UpdateRadar();
    }

    public sealed record Blip(Transform target, Image image);
}
