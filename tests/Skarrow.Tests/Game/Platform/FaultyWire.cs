using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Skarrow.Protocol.Web;

namespace Skarrow.Tests.Game.Platform;

/// <summary>
/// Lies between a game and its real server, notes the saves that pass, and loses or forges what it is told to.
/// </summary>
public sealed class FaultyWire
{
    /// <summary>A request whose path or body contains this never reaches the server.</summary>
    public string? Drops { get; set; }

    /// <summary>Such a request reaches the server, and then times out.</summary>
    public string? LosesReplyTo { get; set; }

    /// <summary>A request to this path reaches the server, and this answer comes back in place of its own.</summary>
    public (string Path, object Answer)? Forges { get; set; }

    /// <summary>Every request waits for this before it goes on.</summary>
    public Task Gate { get; set; } = Task.CompletedTask;

    /// <summary>The values of each save that reached the server, in order.</summary>
    public ConcurrentQueue<JsonNode> Saves { get; } = [];

    public HttpMessageHandler Connect() => new Handler(this);

    sealed class Handler(FaultyWire wire) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            string path = request.RequestUri!.AbsolutePath;
            string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(stop);
            await wire.Gate;
            if (Mentions(wire.Drops))
                throw new HttpRequestException("The wire dropped it.");
            var reply = await base.SendAsync(request, stop);
            if (path.EndsWith("/save") && reply.IsSuccessStatusCode)
                wire.Saves.Enqueue(JsonNode.Parse(body)!["values"]!);
            if (wire.Forges is var (forgedPath, answer) && path == forgedPath)
                reply.Content = JsonContent.Create(answer, answer.GetType(), options: Wire.Json);
            return Mentions(wire.LosesReplyTo) ? throw new TaskCanceledException() : reply;

            bool Mentions(string? text) => text is not null && (path + body).Contains(text);
        }
    }
}
