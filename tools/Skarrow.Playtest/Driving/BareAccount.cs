using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json;
using Skarrow.Protocol.Sessions;
using Skarrow.Protocol.Web;

namespace Skarrow.Playtest.Driving;

/// <summary>A new player on a server, with no game behind them.</summary>
public sealed class BareAccount : IDisposable
{
    public BareAccount(Uri server)
    {
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        var secret = new SignInRequest(CredentialKind.Device, RandomNumberGenerator.GetHexString(64));
        var signIn = Post<SignInReply>(ApiPaths.SignIn, secret);
        PlayerId = signIn.PlayerId;
        Http.DefaultRequestHeaders.Authorization = new("Bearer", signIn.Token);
    }

    public HttpClient Http { get; }
    public string PlayerId { get; }

    public TicketReply AskForTicket(string? region = null, int version = SessionRules.Version) =>
        Post<TicketReply>(ApiPaths.RelayTicket, new TicketRequest(version, SessionRules.LobbyId, region));

    public void Dispose() => Http.Dispose();

    T Post<T>(string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        request.Content = JsonContent.Create(body, body.GetType(), options: Wire.Json);
        using var reply = Http.Send(request).EnsureSuccessStatusCode();
        return JsonSerializer.Deserialize<T>(reply.Content.ReadAsStream(), Wire.Json)!;
    }
}
