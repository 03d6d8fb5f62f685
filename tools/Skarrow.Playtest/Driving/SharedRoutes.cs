using Skarrow.Engine.Input;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding;

namespace Skarrow.Playtest.Driving;

/// <summary>The ways into shared rooms, and what players do there.</summary>
public static class SharedRoutes
{
    /// <summary>How far a copy may trail its bike, in seconds, on a machine that is busy with other things.</summary>
    const float LongestLag = 1.5f;

    /// <summary>
    /// Games with garages of their own that share rides on that server, each at the multiplayer panel.
    /// </summary>
    public static Player[] StartGuests(this Stage stage, int count, Uri server)
    {
        Player[] guests =
            [.. Enumerable.Range(0, count).Select(_ => stage.Start(game => game with { SessionServer = server }))];
        foreach (var guest in guests)
            guest.ReachMenu().OpenMultiplayer();
        return guests;
    }

    extension(Player player)
    {
        public Uri EmbeddedAddress => player.Run.EmbeddedServer!.GetAwaiter().GetResult().Address;

        public MotoController OwnBike => player.BikeOf(player)!;

        SessionRunner? Runner => player.App.Scenes.AllNodes().Select(node => node.Get<SessionRunner>())
            .FirstOrDefault(runner => runner?.Mode is not null);

        public Player OpenMultiplayer()
        {
            player.Click("Play");
            player.Click("Multiplayer");
            player.SitThroughAd();
            player.PointAt("Fast join");
            return player;
        }

        /// <summary>Types a room's name at the multiplayer panel and enters it.</summary>
        public void EnterRoom(string name)
        {
            player.Click("RoomName");
            player.Type(name);
            player.Click("EnterRoom");
            player.WaitForOwnBike();
        }

        public void WaitForOwnBike() => player.WaitFor("the own bike", () => player.BikeOf(player) is not null);

        /// <summary>That player's bike, as this player's game has it.</summary>
        public MotoController? BikeOf(Player owner) =>
            owner.Runner is { } theirs
                ? player.Runner?.PlayerObjectOf(theirs.LocalPlayer)?.Node.Get<MotoController>()
                : null;

        /// <summary>The bike is there, and about where its owner is.</summary>
        public bool SeesBikeOf(Player owner) => player.BikeOf(owner) is { } copy
            && Vector3.Distance(copy.Node.Position, owner.OwnBike.Node.Position)
                < 1 + owner.OwnBike.currentSpeed * LongestLag;

        public void RideInCircles()
        {
            var bike = player.OwnBike;
            player.Hold(Key.D);
            player.EachFrame = () => player.Set(Key.W, bike.currentSpeed < 4);
        }
    }
}
