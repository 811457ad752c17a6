namespace HullDown.Core;

/// <summary>What a vehicle model is called and where its guns sit.</summary>
public class ShipDataObject : Asset
{
    public string UIFriendlyName = "";
    public Sprite? UIFlag;
    public List<GunSlot> GunSlots = [];
    public float yOffset;

    /// <summary>One weapon slot. The three lists have an entry for each mount point.</summary>
    public sealed class GunSlot
    {
        public SlotType SlotType;

        /// <summary>Aimed by the player, as opposed to automatic.</summary>
        public bool Controllable;

        public List<Vector3> Locations = [];
        public List<float> YRotation = [];
        public List<Vector2> RotationLimit = [];

        /// <summary>The registry's gun identifiers, from the least upgraded to the most.</summary>
        public string[] UpgradeGunNames = [];
    }
}
