/*
 * Builds one model for each vehicle id and registers the functions that make the templates.
 * Install walks through All and registers each model's vehicle, and for a tank also a turret and a
 * roof gun per grade. Those gun ids come from the same TankModel methods that fill the vehicle's
 * slots, so the names in a slot match the registered ones.
 */
namespace HullDown.Content.Vehicles;

/// <summary>Every vehicle model by its identifier, and their templates under "Tanks/" and "Guns/".</summary>
public static class VehicleCatalogue
{
    /// <summary>
    /// These three have fields because their gilded versions are copies that share their parts.
    /// Static initialisers run in textual order, so they must stay above All, which would otherwise
    /// find null here.
    /// </summary>
    private static readonly TankModel PanzerIII = new(new PanzerIII());
    private static readonly TankModel T34 = new(new T34());
    private static readonly TankModel EasyEight = new(new EasyEight());

    /// <summary>
    /// With this indexer syntax a repeated key replaces the earlier model without an error.
    /// </summary>
    public static IReadOnlyDictionary<string, IVehicleModel> All { get; } = new Dictionary<string, IVehicleModel>
    {
        [nameof(TankType.USA_M24_Chaffee)] = new TankModel(new Chaffee()),
        [nameof(TankType.German_PanzerIII)] = PanzerIII,
        [nameof(TankType.USA_M4_Sherman)] = new TankModel(new Sherman()),
        [nameof(TankType.Russian_T34_76)] = T34,
        [nameof(TankType.UK_Cromwell)] = new TankModel(new Cromwell()),
        [nameof(TankType.German_PanzerIV)] = new TankModel(new PanzerIV()),
        [nameof(TankType.German_PanzerIII_Gold)] = PanzerIII with { Livery = Livery.Gilded },
        [nameof(TankType.Russian_T34_76_Gold)] = T34 with { Livery = Livery.Gilded },
        [nameof(TankType.Russian_KV1)] = new TankModel(new Kv1()),
        [nameof(TankType.USA_M4_EasyEight)] = EasyEight,
        [nameof(TankType.USA_M4_EasyEight_Gold)] = EasyEight with { Livery = Livery.Gilded },
        [nameof(TankType.Russian_T34_85)] = new TankModel(new T3485()),
        [nameof(TankType.UK_Crocodile)] = new TankModel(new Crocodile()),
        [nameof(TankType.German_Panther)] = new TankModel(new Panther()),
        [nameof(TankType.German_PantherV2)] = new TankModel(new SkirtedPanther()),
        [nameof(TankType.German_Tiger)] = new TankModel(new Tiger()),
        [nameof(GroundType.AntiTank)] = Emplacement.AntiTank,
        [nameof(GroundType.AntiAir)] = Emplacement.AntiAir,
        [nameof(GroundType.ConvoyTruck)] = new Truck(),
    };

    /// <summary>
    /// An unknown id throws KeyNotFoundException.
    /// </summary>
    public static IVehicleModel Get(string id) => All[id];

    public static void Install()
    {
        foreach (var (id, model) in All)
        {
            Register("Tanks", id, () => model.Create(id));
            if (model is not TankModel tank)
                continue;

            // A foreach gives each function its own id and grade. The variable of a for loop would
            // be shared, and functions that ran after the loop would all see 3.
            foreach (var grade in Enumerable.Range(0, TankModel.Grades))
            {
                Register("Guns", TankModel.TurretId(id, grade), () => tank.CreateTurret(grade));
                Register("Guns", TankModel.RoofGunId(id, grade), () => tank.CreateRoofGun(grade));
            }
        }

        Register("Guns", FieldGun.Id, FieldGun.Create);
    }

    private static void Register(string folder, string id, Func<SceneObject> create) =>
        Resources.Register($"{folder}/{id}", () => new Template(id, create));
}
