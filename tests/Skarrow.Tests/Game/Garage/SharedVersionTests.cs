using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Garage;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Tests.Game.Platform.Sessions;

namespace Skarrow.Tests.Game.Garage;

public sealed class SharedVersionTests
{
    [Fact]
    public void Each_base_bike_in_a_room_wears_its_owners_version_and_not_the_viewers()
    {
        using var network = new SimulatedNetwork();
        var (host, guest) = (Join(BaseBikeVersion.Second), Join(VehicleIds.BaseBike));

        Assert.All([host, guest], viewer =>
        {
            Assert.True(viewer.CopyOf<SessionObject>(host)!.Node.Descendant(DukeDesign.CarbonExhaust)!.Active);
            Assert.False(viewer.CopyOf<SessionObject>(guest)!.Node.Descendant(DukeDesign.CarbonExhaust)!.Active);
        });

        Device Join(string versionID)
        {
            var device = network.AddDevice(
                new SceneDefinition(GameScenes.City, "Plain", root => RideKit.AddTo(root, GameScenes.City)));
            device.Do(() => Prefs.Secure.SetString(BaseBikeVersion.StoredKey, versionID));
            device.Join(GameScenes.City, _ => BaseBike);
            device.Spawn(VehicleIds.BaseBike, BaseBike, Vector3.Zero);
            return device;
        }

        static Node BaseBike() => BikeTemplate.Build(new DukeDesign(), Handling.Street);
    }
}
