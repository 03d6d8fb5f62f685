using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Platform.Online;

/// <summary>The current app's HTTP requests. They run off the main thread, and none waits for ever.</summary>
/// <param name="handler">Stands between the game and the wire; tests use one to add failures.</param>
public sealed class Network(HttpMessageHandler? handler) : IDisposable
{
    const int LargestReply = 1 << 20;
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    // Made by the first request, which keeps loading the HTTP stack off the main thread.
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(handler ?? new SocketsHttpHandler { Proxy = new ProxyExceptLoopback() })
        {
            Timeout = RequestTimeout,
            MaxResponseContentBufferSize = LargestReply,
        });

    public Network() : this(null)
    {
    }

    public static Network Current => App.Current.Slots.Get<Network>();

    /// <summary>Any answer counts, an error status too.</summary>
    public Task<bool> IsReachableAsync(Task<Uri> server, string address) => App.Current.MainThread.Outside(async () =>
    {
        try
        {
            using var reply = await Send(server, HttpMethod.Head, address);
            return true;
        }
        catch (BackendException)
        {
            return false;
        }
    });

    /// <summary>Posts the body as JSON, or gets the path when there is no body.</summary>
    /// <exception cref="BackendException">For every kind of failure.</exception>
    public Task<T> CallAsync<T>(Task<Uri> server, string path, object? body = null, string? token = null) =>
        App.Current.MainThread.Outside(async () =>
        {
            using var reply = await Send(server, body is null ? HttpMethod.Get : HttpMethod.Post, path, body, token);
            if (!reply.IsSuccessStatusCode)
            {
                var problem = await Read<Problem>(reply) ?? new($"The server answered {(int)reply.StatusCode}.");
                throw new BackendException(ErrorOf(reply.StatusCode), problem.Message);
            }
            return await Read<T>(reply) ?? throw Failed("The server's answer is malformed.");
        });

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    async Task<HttpResponseMessage> Send(
        Task<Uri> server, HttpMethod method, string path, object? body = null, string? token = null)
    {
        try
        {
            using var request = new HttpRequestMessage(method, new Uri(await server, path));
            if (body is not null)
                request.Content = JsonContent.Create(body, body.GetType(), options: Wire.Json);
            if (token is not null)
                request.Headers.Authorization = new("Bearer", token);
            return await client.Value.SendAsync(request);
        }
        catch (OperationCanceledException)
        {
            throw Failed("The server did not answer in time.");
        }
        catch (Exception error) when (error is HttpRequestException or SocketException or IOException)
        {
            throw Failed($"The server cannot be reached: {error.Message}", error);
        }
        catch (Exception error)
        {
            // Not the network's doing: the request itself could not be made, so say so and keep the fault.
            throw Failed($"The request could not be made: {error.Message}", error);
        }
    }

    static async Task<T?> Read<T>(HttpResponseMessage reply)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(await reply.Content.ReadAsByteArrayAsync(), Wire.Json);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return default;
        }
    }

    static BackendException Failed(string message, Exception? cause = null) =>
        new(BackendError.RequestFailed, message, cause);

    static BackendError ErrorOf(HttpStatusCode status) => status switch
    {
        HttpStatusCode.Unauthorized => BackendError.NotAuthenticated,
        HttpStatusCode.Conflict => BackendError.AccountAlreadyLinked,
        HttpStatusCode.PreconditionFailed => BackendError.Outdated,
        _ => BackendError.RequestFailed,
    };

    /// <summary>The machine's proxy settings must not cut the game off from its own embedded server.</summary>
    sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
