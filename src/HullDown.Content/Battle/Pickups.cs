using HullDown.Content.Effects;
using HullDown.Content.Props;
using HullDown.Content.Sounds;

namespace HullDown.Content.Battle;

/// <summary>The items that enemies drop and missions place: a turning model in a glow of its own colour.</summary>
public static class Pickups
{
    private const float BoostShare = 0.5f;

    public static SceneObject Create(PickupType type)
    {
        var model = PickupModels.Create(type);
        model.Transform.LocalPosition = Vector3.Up * 2.2f;
        model.Add(new Rotate { Direction = Vector3.Up * 80 });
        return new SceneObject($"{type} Pickup",
            new Pickup { Type = type, Value = BoostShare, PickupSound = BattleSounds.Pickup },
            new SphereCollider { Centre = Vector3.Up * 1.5f, Radius = 2.6f, IsTrigger = true },
            model,
            BattleEffects.PickupGlow(PickupModels.ColourOf(type)))
        {
            Layer = Layers.Named(GameLayers.Pickup),
        };
    }
}
