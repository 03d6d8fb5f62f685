using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Garage;
using Skarrow.Game.Platform;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Sessions;
using Skarrow.Protocol.Web;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// A signed-in player who sends nothing sound once seated, and comes back each time they are thrown out.
/// </summary>
sealed class Vandal(Uri server, string room, Random random, Mutator mutator) : IDisposable
{
    /// <summary>A damaged header can jam a connection without ending it, and then nothing more would be read.</summary>
    const int LongestVisit = 60;

    readonly JoinRoom join = new(room, GameScenes.Stunt, SessionRules.LargestRoom);
    BareAccount account = new(server);
    BareRider? rider;
    int strikes;

    public void Strike()
    {
        int kind = random.Next(100);
        if (kind < 10)
        {
            SendRequest();
            return;
        }
        var seated = rider is { IsConnected: true } && ++strikes < LongestVisit ? rider : TakeSeat();
        // Most are states of the right length, since only those get through to the other riders' games.
        if (kind < 75)
            seated.Send(mutator.Mutate(State(), keepLength: kind < 73), reliable: false);
        else if (kind < 85)
            seated.Send(mutator.Mutate(Packets.Encode(Message())), reliable: true);
        else
            seated.Send(kind < 93 ? State() : Packets.Encode(new CallOnBike(new DislodgedCall(true))), kind >= 93);
        mutator.DamagesDatagrams = kind >= 85;
        seated.Pump();
        mutator.DamagesDatagrams = false;
    }

    public void Dispose()
    {
        rider?.Dispose();
        account.Dispose();
    }

    BareRider TakeSeat()
    {
        rider?.Dispose();
        Ticket? ticket;
        while ((ticket = account.AskForTicket().Ticket) is null)
        {
            account.Dispose();
            account = new BareAccount(server);
        }
        strikes = 0;
        rider = new BareRider(ticket, mutator);
        rider.Ride(join, VehicleIds.BaseBike);
        rider.Pump();
        return rider;
    }

    byte[] State()
    {
        byte[] packet = new byte[BikeState.Size];
        var state =
            new BikeState(new Vector3(60, 0.33f, -150), Quaternion.Identity, Vector3.UnitZ, 0, 1, BikeFlags.Gas);
        (state with { Stamp = (ushort)(strikes * 50) }).Write(packet);
        return packet;
    }

    ClientMessage Message() => random.Pick<ClientMessage>(
    [
        join,
        new SpawnBike(VehicleIds.BaseBike),
        new CallOnBike(new DislodgedCall(true)),
        new CallOnBike(new BikeVersionCall(BaseBikeVersion.First)),
        new CallOnBike(new PlayerInfoCall("<color=red>Vandal</color> ÿ☃", BadgeType.Admin)),
    ]);

    void SendRequest()
    {
        var (path, body) = random.Pick<(string, object)>(
        [
            (ApiPaths.SignIn, new SignInRequest(CredentialKind.Device, new string('a', 64))),
            (ApiPaths.Link, new LinkRequest(new string('b', 64))),
            (ApiPaths.Name, new NameMessage("Vandal")),
            (ApiPaths.RelayTicket, new TicketRequest(SessionRules.Version, SessionRules.LobbyId, "eu")),
            (ApiPaths.Load(account.PlayerId), new LoadRequest(["money", "taskProgress"])),
            (ApiPaths.Save(account.PlayerId),
                new SaveRequest(mutator.Count, "vandal", new JsonObject { ["money"] = 1.5, ["ids"] = "a" })),
        ]);
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        request.Content =
            new ByteArrayContent(mutator.Mutate(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(body, Wire.Json))));
        account.Http.Send(request).Dispose();
    }
}
