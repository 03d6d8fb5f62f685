/*
 * Checks the vehicle catalogue: how remote prices are merged into it, and whether the shipped
 * bikes are listed, ranked and modelled consistently. The price test uses a catalogue of one bike,
 * while the others go through every vehicle of the shared one and build its prefab or preview to
 * measure it.
 */
using Skarrow.Engine.Rendering;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Riding;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Garage;

public sealed class CatalogueTests
{
    /// <summary>
    /// The first entry for an id wins, null entries are skipped, ids match by case, and 0 is a
    /// valid price. A negative price or unreadable JSON logs an error and keeps 100, while a JSON
    /// null keeps it without one.
    /// </summary>
    [Theory]
    [InlineData("""{"motorPrices":[{"motorID":"rc390","price":7},{"motorID":"rc390","price":8}]}""", 7, false)]
    [InlineData("""{"motorPrices":[null,{"motorID":"other","price":1},{"motorID":"rc390","price":0}]}""", 0, false)]
    [InlineData("""{"motorPrices":[{"motorID":"RC390","price":7}]}""", 100, false)]
    [InlineData("""{"motorPrices":[{"motorID":"rc390","price":-7}]}""", 100, true)]
    [InlineData("null", 100, false)]
    [InlineData("""{"motorPrices":[{"motorID":"rc390","price":"cheap"}]}""", 100, true)]
    [InlineData("{", 100, true)]
    [InlineData("", 100, true)]
    public void The_first_exact_and_sound_remote_price_wins(string json, float price, bool logsError)
    {
        using var app = new TestApp();
        var vehicle = new VehicleData { vehicleID = "rc390", vehiclePrice = 100, vehiclePrefab = () => new Node() };
        var catalogue = new VehicleListData { vehicles = [vehicle] };
        float? priceAtRefresh = null;
        // The price is taken inside the event, so the event must be raised after the prices are
        // set, and even when the JSON is bad.
        catalogue.PricesRefreshed += () => priceAtRefresh = vehicle.vehiclePrice;

        catalogue.ApplyRemotePrices(json);

        Assert.Equal(price, priceAtRefresh);
        Assert.Equal(logsError, app.Logged.Any(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void Every_id_that_the_game_names_is_listed_and_a_dearer_bike_is_a_better_one()
    {
        using var app = new TestApp();
        var vehicles = VehicleCatalogue.Shared.vehicles;
        // The superset comes first. Reflection reads the public fields of VehicleIds, which must
        // all be static strings for this to work.
        Assert.Subset(
            vehicles.Select(vehicle => vehicle.vehicleID).ToHashSet(),
            typeof(VehicleIds).GetFields().Select(id => (string)id.GetValue(null)!).ToHashSet());

        var bikes = vehicles.OrderBy(vehicle => vehicle.vehiclePrice)
            .Select(vehicle => vehicle.vehiclePrefab().Require<MotoController>()).ToList();
        // Pairs each bike with the next dearer one. Since the comparisons are strict, neighbours
        // in order put the whole list in order, and two equal bikes fail.
        foreach (var (cheaper, dearer) in bikes.Zip(bikes.Skip(1)))
        {
            Assert.True(dearer.engineSettings.topSpeed > cheaper.engineSettings.topSpeed);
            Assert.True(dearer.engineSettings.torque > cheaper.engineSettings.torque);
            Assert.True(dearer.brakeForce > cheaper.brakeForce);
        }
    }

    [Fact]
    public void Every_model_stands_on_the_ground_and_keeps_to_its_triangles()
    {
        using var app = new TestApp();
        Assert.All(VehicleCatalogue.Shared.vehicles, vehicle =>
        {
            var pieces = vehicle.vehiclePreview!().AllBelow<MeshRenderer>().Where(piece => piece.Node.Active).ToList();
            Assert.InRange(pieces.Sum(piece => piece.Mesh.TriangleCount), 5000, 10_000);
            // A piece without a far mesh adds nothing to the sum.
            Assert.InRange(pieces.Sum(piece => piece.FarMesh?.TriangleCount ?? 0), 800, 2000);
            foreach (var piece in pieces)
            {
                var vertices = piece.Mesh.Vertices.ToArray();
                float lowest = vertices.Min(vertex => piece.Node.ToWorld(vertex.Position).Y);
                // Measured in world space: a wheel must touch the ground to within 1 cm, while
                // another piece may begin up to 2 m above it.
                Assert.InRange(lowest, -0.01f, piece.Node.Name!.EndsWith("wheel") ? 0.01f : 2);
                Assert.All(vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
            }
        });
    }
}
