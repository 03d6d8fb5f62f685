/*
 * Starts a server with one limit set low in each test, then sends more requests than it allows and
 * counts the status codes. SignIn creates a player when its secret is new and finds the existing
 * one otherwise, so fresh secrets from NewSecret make a flood of new players. The limits under
 * test are new players per address, requests per player, and which address counts when a request
 * claims to be forwarded.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using Skarrow.Protocol.Web;
using Skarrow.Server;

namespace Skarrow.Tests.Server;

/// <summary>Who is turned away, over real HTTP on loopback, where every caller shares one address.</summary>
public sealed class RateLimitTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// Null until a test calls Start, because each test needs its own options.
    /// </summary>
    GameServer? server;

    public void Dispose()
    {
        http.Dispose();
        server?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_flood_of_sign_ins_makes_few_players_and_locks_no_player_at_that_address_out()
    {
        Start(options => options with { NewPlayersPerAddressPerHour = 5 });
        string honest = NewSecret();
        var (_, reply) = SignIn(honest);

        var flood = Enumerable.Range(0, 300).Select(_ => SignIn(NewSecret()).Status).ToList();

        // The honest player used the first of the 5 places, so 4 of the 300 get in and 296 are
        // refused.
        Assert.Equal(4, flood.Count(status => status == HttpStatusCode.OK));
        Assert.Equal(296, flood.Count(status => status == HttpStatusCode.TooManyRequests));
        Assert.Equal(5, server!.Accounts.All().Count);
        // The limit is on new players: a known secret signs in even after the address has used up
        // its places.
        Assert.Equal(HttpStatusCode.OK, SignIn(honest).Status);
        Assert.Equal(HttpStatusCode.OK, Get(ApiPaths.Name, reply!.Token));
    }

    [Fact]
    public void One_players_flood_is_turned_away_and_the_next_player_at_that_address_is_served()
    {
        Start(options => options with { RequestsPerPlayerPerMinute = 20 });
        var (_, flooder) = SignIn(NewSecret());
        var (_, other) = SignIn(NewSecret());

        var flood = Enumerable.Range(0, 40).Select(_ => Get(ApiPaths.Name, flooder!.Token)).ToList();

        // Exactly half of the 40 requests pass. The count belongs to the player, so the other
        // player's request from the same address is still served.
        Assert.Equal(20, flood.Count(status => status == HttpStatusCode.OK));
        Assert.Equal(HttpStatusCode.OK, Get(ApiPaths.Name, other!.Token));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("192.0.2.1/32", 1)]
    [InlineData("127.0.0.1/32", 3)]
    public void The_forwarded_address_counts_only_from_a_proxy_that_the_operator_named(string? proxy, int made)
    {
        Start(options => options with
        {
            NewPlayersPerAddressPerHour = 1,
            TrustedProxies = proxy is null ? [] : [IPNetwork.Parse(proxy)],
        });

        // The query is lazy: the sign-ins are sent while Count below runs through it, so it must
        // be enumerated only once.
        var statuses = Enumerable.Range(1, 3).Select(host => SignIn(NewSecret(), $"203.0.113.{host}").Status);

        Assert.Equal(made, statuses.Count(status => status == HttpStatusCode.OK));
    }

    static string NewSecret() => RandomNumberGenerator.GetHexString(64);

    void Start(Func<ServerOptions, ServerOptions> configure) =>
        server = GameServer.StartAsync(configure(new ServerOptions { DataFolder = folder.Path }))
            .GetAwaiter().GetResult();

    (HttpStatusCode Status, SignInReply? Reply) SignIn(string secret, string? forwardedFor = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server!.Address, ApiPaths.SignIn))
        {
            Content = JsonContent.Create(new SignInRequest(CredentialKind.Device, secret), options: Wire.Json),
        };
        if (forwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        using var reply = http.Send(request);
        // A refusal has no sign-in reply to parse, so callers get null and should check the status
        // first.
        return (reply.StatusCode, reply.IsSuccessStatusCode ? reply.Content.ReadFromJsonAsync<SignInReply>(Wire.Json).Result : null);
    }

    HttpStatusCode Get(string path, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(server!.Address, path));
        request.Headers.Authorization = new("Bearer", token);
        using var reply = http.Send(request);
        return reply.StatusCode;
    }
}
