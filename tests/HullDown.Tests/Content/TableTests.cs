/*
 * Checks that the content tables parse strictly, that the shipped vehicle table keeps its order
 * and balance, and that the registry built on it finds its entries. Faulty tables are passed to
 * Table.Parse as text, and the faults are read from the TableException it throws.
 */
using System.Text.Json.Nodes;
using HullDown.Content;
using HullDown.Content.Tables;

namespace HullDown.Tests.Content;

public sealed class TableTests
{
    [Fact]
    public void Every_fault_is_reported_at_once_with_its_file_and_field()
    {
        const string Json = """
            { "commanders": [
              { "name": "A", "rank": 0, "cash": 1, "sped": 2 },
              { "rank": 1.5, "owned": "yes" },
              { "name": "C", "rank": 1, "rank": 2 }, // priceless
            ] }
            """;

        var faults = Assert.Throws<TableException>(() => Table.Parse<CommanderTable>("Crew.json", Json)).Faults;

        Assert.All(faults, fault => Assert.StartsWith("Crew.json: commanders[", fault));
        // The second word of a fault is its path, so "commanders[0].rank" is cut to "[0].rank".
        // Within a row, faults in written fields come before missing fields, as [1].name after
        // [1].owned shows. The remark and the trailing commas count as no fault.
        Assert.Equal(["[0].rank", "[0].sped", "[1].rank", "[1].owned", "[1].name", "[2].rank", "[2].cash"],
            faults.Select(fault => fault.Split(' ')[1]["commanders".Length..]));
    }

    [Fact]
    public void Broken_json_is_reported_with_its_line() =>
        Assert.StartsWith("Flags.json: line 2",
            Assert.Throws<TableException>(() => Table.Parse<FlagTable>("Flags.json", "{\n]")).Message);

    /// <summary>The selected tank is both a place in the registry and a place in the garage, so no other vehicle may come first.</summary>
    [Theory]
    [InlineData(2, "id", "\"None\"", "tanks[2].id must name a tank")]
    [InlineData(0, "owned", "false", "tanks must begin with a tank that is owned")]
    public void Shop_tanks_come_first_in_the_registry_and_a_table_that_would_change_that_is_refused(
        int tank, string field, string value, string fault)
    {
        // The first entry that is not for sale must stand right after the last tank of the table.
        // With no such entry FindIndex gives -1, which fails as well.
        using (var game = new TestGame())
            Assert.Equal(VehicleTable.Current.Tanks.Length, Database.Instance.Tanks.FindIndex(entry => !entry.ShopItem));

        JsonNode table = JsonNode.Parse(ContentFiles.ReadText("Tables/Vehicles/Vehicles.json"))!;
        // The value is itself JSON text, so "\"None\"" becomes a string and "false" a boolean.
        // Just this field departs from the shipped table.
        table["tanks"]![tank]![field] = JsonNode.Parse(value);
        Assert.Contains($"Vehicles.json: {fault}",
            Assert.Throws<TableException>(() => Table.Parse<VehicleTable>("Vehicles.json", table.ToJsonString())).Message);
    }

    [Fact]
    public void A_tank_of_its_own_kind_falls_to_two_or_three_hits_and_needs_eight_to_win()
    {
        Assert.All(VehicleTable.Current.Tanks, tank =>
        {
            // Health 100 against damage 40 gives 2.5, which rounds up to 3 hits.
            Assert.InRange(MathF.Ceiling(tank.Enemy.Health / SetVehicleStats.GetPrimaryDamage(tank.MainGun.X)), 2, 3);
            // The comparison is strict: armour 400 against damage 50 is exactly 8 and fails.
            Assert.True(SetVehicleStats.GetArmor(tank.Armour.X) / tank.Enemy.Damage > 8, tank.Name);
        });
    }

    [Fact]
    public void The_registry_loads_a_template_on_first_need_and_logs_a_miss()
    {
        using var game = new TestGame();
        var model = new Template("Model", () => new SceneObject("Model", VehicleTable.ShipObjectFor("German_PanzerIII", [])));
        Resources.Register("Tanks/German_PanzerIII", model);

        Assert.Same(model, Database.Instance.GetTank("German_PanzerIII")?.Prefab);
        Assert.Equal("Panzer III", Database.Instance.GetTankData(1)?.UIFriendlyName);
        // Ids are matched by case, so this lookup misses, returns null and logs the error expected
        // below.
        Assert.Null(Database.Instance.GetTank("german_panzeriii"));
        game.ExpectError("Unable to find Ship: german_panzeriii");
    }
}
