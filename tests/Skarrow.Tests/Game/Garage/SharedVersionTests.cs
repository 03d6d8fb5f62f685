using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Garage;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Profile;
using Skarrow.Tests.Game.Platform.Sessions;

namespace Skarrow.Tests.Game.Garage;

public sealed class SharedVersionTests
{
    [Fact]
    public void Each_base_bike_in_a_room_wears_its_owners_version_and_not_the_viewers_nor_one_it_does_not_own()
    {
        using var network = new SimulatedNetwork();
        var (host, guest) = (Join(BaseBikeVersion.Second), Join(VehicleIds.BaseBike));
        var pretender = Join(BaseBikeVersion.Second, owns: false);

        Assert.All([host, guest, pretender], viewer =>
        {
            Assert.True(viewer.CopyOf<SessionObject>(host)!.Node.Descendant(DukeDesign.CarbonExhaust)!.Active);
            Assert.False(viewer.CopyOf<SessionObject>(guest)!.Node.Descendant(DukeDesign.CarbonExhaust)!.Active);
            Assert.False(viewer.CopyOf<SessionObject>(pretender)!.Node.Descendant(DukeDesign.CarbonExhaust)!.Active);
        });

        Device Join(string versionID, bool owns = true)
        {
            var device = network.AddDevice(
                new SceneDefinition(GameScenes.City, "Plain", root => RideKit.AddTo(root, GameScenes.City)));
            device.Do(() =>
            {
                // Only the player's record says what is owned; the device merely remembers the choice.
                Prefs.Secure.SetString(BaseBikeVersion.StoredKey, versionID);
                if (owns)
                    PlayerOperations.Instance.purchasedVehicleIDs.Add(versionID);
            });
            device.Join(GameScenes.City, _ => BaseBike);
            device.Spawn(VehicleIds.BaseBike, BaseBike, Vector3.Zero);
            return device;
        }

        static Node BaseBike() => BikeTemplate.Build(new DukeDesign(), Handling.Street);
    }
}
