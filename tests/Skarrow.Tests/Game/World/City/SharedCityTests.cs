/*
 * Lets a host and a guest join the same city and checks, on the host's side, which parts of the
 * city a shared ride keeps and which it drops.
 */
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.Platform;
using Skarrow.Game.World.Breakables;
using Skarrow.Game.World.City.Traffic;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.World.City;

public class SharedCityTests
{
    [Fact]
    public void A_shared_city_has_traffic_and_the_other_rider_on_the_minimap_but_no_props_or_deliveries()
    {
        using var stage = new Stage();
        var host = stage.Start().ReachMenu().OpenMultiplayer();
        var guest = stage.StartGuests(1, host.EmbeddedAddress)[0];
        foreach (var player in new[] { host, guest })
        {
            // Both players need the same map set before the click, or fast join could take them to
            // different ones.
            player.Prepare(() => Prefs.Plain.SetInt("FastJoinRemoteConfigMap", GameScenes.City));
            player.Click("Fast join");
            player.SitThroughAd();
            player.WaitForOwnBike();
        }
        host.WaitFor("the guest", () => host.SeesBikeOf(guest));
        host.Wait(0.5f);

        // Find and similar calls work on the app that was entered, so all the checks below look at
        // the host's city.
        using var scope = host.App.Enter();
        Assert.Single(Find.First<MiniMap>()!.RiderDots, dot => dot.Active);
        Assert.NotEmpty(Find.First<CityTraffic>()!.Cars);
        Assert.Empty(Find.All<BreakableObject>());
        Assert.False(Find.First<MissionStage>()!.missionStartButton.Active);
    }
}
