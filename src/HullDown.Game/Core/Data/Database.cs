using OstmereGames;
using OstmereGames.Utility;

namespace HullDown.Core;

/// <summary>The registry of game data. A lookup loads templates on first need; a miss is logged and gives null.</summary>
public sealed class Database : Singleton<Database>
{
    public List<Projectile> Projectiles = [];

    /// <summary>The shop's tanks, then the standing units. Saved games hold an index into this list.</summary>
    public List<Tank> Tanks = [];

    public List<Enemy> Enemies = [];
    public List<Gun> Guns = [];
    public List<Pickup> Pickups = [];
    public List<Flag> Flags = [];

    /// <summary>Saved games hold indices into this list.</summary>
    public List<CommanderDataObject> Commanders = [];

    public List<MissionDataObject> Missions = [];

    public MissionDataObject GetMission(int level) => Missions[Math.Max(level - 1, 0)];

    public CommanderDataObject? GetCommander(string name) =>
        Found(Commanders.Find(commander => commander.Name == name), "Unable to find Commander!");

    public Gun? GetGun(string id) => Prepared(Guns.Find(gun => gun.ID == id), "Unable to find Gun!");
    public Tank? GetTank(string id) => Prepared(Tanks.Find(tank => tank.ID == id), "Unable to find Ship: " + id);
    public Tank? GetTank(int index) => Prepared(Tanks.ElementAtOrDefault(index), "Unable to find Ship!");
    public PlayerShipData? GetTankData(int index) => GetTank(index)?.Prefab?.Get<ShipObject>()?.ShipData as PlayerShipData;
    public Enemy? GetEnemy(TankType type) => Prepared(Enemies.Find(enemy => enemy.Type == type), "Unable to find Enemy!");
    public Pickup? GetPickup(PickupType type) => Prepared(Pickups.Find(pickup => pickup.Type == type), "Unable to find Pickup!");
    public Flag? GetFlag(string id) => Prepared(Flags.Find(flag => flag.ID == id), "Unable to find Flag!");

    public Projectile? GetProjectile(ProjectileType type) =>
        Prepared(Projectiles.Find(projectile => projectile.Type == type), "Unable to find Projectile!");

    private static T? Found<T>(T? record, string complaint) where T : class
    {
        if (record is null)
            Log.Error(complaint);

        return record;
    }

    private static T? Prepared<T>(T? record, string complaint) where T : Record
    {
        record?.Prepare();
        return Found(record, complaint);
    }

    /// <summary>An entry whose assets may be given outright or by resource path.</summary>
    public abstract class Record
    {
        public string Path = "";

        /// <summary>Loads the assets that are still missing.</summary>
        public abstract void Prepare();

        protected static T? Load<T>(string path, string name = "") where T : Asset =>
            path.Length > 0 ? UtilityFunctions.GetAsset<T>(path, name) : null;
    }

    /// <summary>An entry with one template.</summary>
    public abstract class Model : Record
    {
        public Template? Prefab;

        public override void Prepare() => Prefab ??= Load<Template>(Path);
    }

    public sealed class Projectile : Record
    {
        public ProjectileType Type;
        public Template? Shell;
        public Template? HitEffect;
        public string HitEffectPath = "";

        public override void Prepare()
        {
            Shell ??= Load<Template>(Path);
            HitEffect ??= Load<Template>(HitEffectPath);
        }
    }

    public sealed class Tank : Model
    {
        public string ID = "";
        public bool ShopItem;
        public TankType TankType;
    }

    public sealed class Enemy : Model
    {
        public TankType Type;
    }

    public sealed class Gun : Model
    {
        public string ID = "";
    }

    public sealed class Pickup : Model
    {
        public PickupType Type;
    }

    public sealed class Flag : Record
    {
        /// <summary>The plain flag that every player owns.</summary>
        public const string DefaultID = "Default";

        public string ID = "";
        public Sprite? Icon;
        public Texture? Texture;

        /// <summary>The texture's path; <see cref="Record.Path"/> is both the path and the name of the icon.</summary>
        public string Path2 = "";

        public FlagCategory FlagCat;

        public override void Prepare()
        {
            Icon ??= Load<Sprite>(Path, Path);
            Texture ??= Load<Texture>(Path2);
        }
    }

    public sealed class Ship : Model
    {
        public string ID = "";
        public Template? PlaceHolder;
        public bool ShopItem;
        public FactionType FactionType;
        public string PlaceholderPath = "";

        public override void Prepare()
        {
            base.Prepare();
            PlaceHolder ??= Load<Template>(PlaceholderPath);
        }
    }
}
