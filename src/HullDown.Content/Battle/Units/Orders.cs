namespace HullDown.Content.Battle;

/// <summary>Orders for a unit that has yet to join a scene. Without orders a tank roams and attacks what it notices.</summary>
public static class Orders
{
    extension(SceneObject unit)
    {
        /// <summary>Drives round the waypoints until it sees a foe or is hit, and goes back to them after the fight.</summary>
        public SceneObject Patrolling(params IEnumerable<SceneObject> wayPoints) =>
            Order(unit, AIType.Patrol, orders => orders.PatrolWayPoints = [.. wayPoints]);

        /// <summary>Fights near where it stands, and returns there.</summary>
        public SceneObject Defending() => Order(unit, AIType.Defender);

        /// <summary>Stands silent until a foe comes close or hits it, then hunts.</summary>
        public SceneObject InAmbush() => Order(unit, AIType.Ambush);

        /// <summary>Goes after the nearest foe, wherever that is.</summary>
        public SceneObject Hunting() => Order(unit, AIType.Endless);

        /// <summary>Drives to a position, firing on the way, and stays. Without one it takes one of the objective's.</summary>
        public SceneObject Invading(Transform? position = null) =>
            Order(unit, AIType.Invader, orders =>
                (orders.InvaderAttackPosition, orders.GetPosFromGlobalVar) = (position, position is null));

        /// <summary>
        /// Drives a route of two or more points. An escorted vehicle first waits for the battle's first three escorts, whose
        /// stations are 16 m north, south and west of where it starts and must be open ground.
        /// </summary>
        public SceneObject InConvoy(IEnumerable<SceneObject> route, bool escorted = false) =>
            Order(unit, AIType.Convoy, orders =>
                (orders.ConvoyRoute, orders.ConvoyRouteToTarget, orders.ConvoyIsAlone) = ([.. route], true, !escorted));

        /// <summary>Keeps station on a convoy vehicle, firing as it goes, and attacks once that is lost.</summary>
        public SceneObject Escorting(SceneObject convoy) =>
            Order(unit, AIType.ConvoyDefence, orders => orders.ConvoyToDefend = convoy);

        /// <summary>Limits the unit to so many metres a second.</summary>
        public SceneObject AtSpeed(float speed)
        {
            var orders = unit.Require<SetAI>();
            (orders.SetSpeed, orders.Speed) = (true, speed);
            return unit;
        }
    }

    private static SceneObject Order(SceneObject unit, AIType type, Action<SetAI>? details = null)
    {
        var orders = unit.Require<SetAI>();
        orders.aiType = type;
        details?.Invoke(orders);
        return unit;
    }
}
