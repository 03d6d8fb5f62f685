using System.Security.Cryptography;
using System.Text;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Platform.Online;

/// <summary>The game's sign-in on one server, embedded or far away, and the calls that it makes under it.</summary>
/// <param name="address">Completes when the server can be asked; the embedded one takes a moment to start.</param>
/// <param name="deviceKey">Never sent: each server is told its own secret, derived from this.</param>
public sealed class ServerClient(Task<Uri> address, Func<byte[]> deviceKey) : IBackend
{
    readonly TaskCompletionSource firstSignIn = new();
    SignInRequest? credentials;
    SignInReply? signIn;

    /// <summary>The client of the server that keeps the player's record.</summary>
    public static ServerClient Current => App.Current.Slots.Get<ServerClient>();

    public Task<Uri> Address => address;
    public string? PlayerId => signIn?.PlayerId;

    /// <summary>Completes with the first successful sign-in, and never fails.</summary>
    public Task SignedIn => firstSignIn.Task;

    /// <summary>The same device's client for another server, not signed in yet.</summary>
    public ServerClient For(Uri otherServer) => new(Task.FromResult(otherServer), deviceKey);

    public async Task StartAsync()
    {
        try
        {
            await App.Current.MainThread.Outside(() => address);
        }
        catch (Exception error)
        {
            throw new BackendException(BackendError.RequestFailed, $"The server did not start: {error.Message}", error);
        }
    }

    public async Task SignInAnonymouslyAsync()
    {
        try
        {
            await SignIn(new SignInRequest(CredentialKind.Device, await SecretFrom(deviceKey())));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new BackendException(BackendError.NotAuthenticated, error.Message);
        }
    }

    public async Task SignInWithAccountAsync(string accessCode) =>
        await SignIn(new SignInRequest(CredentialKind.Account, await SecretFrom(accessCode)));

    public async Task LinkAccountAsync(string accessCode) =>
        await CallAsync<Nothing>(ApiPaths.Link, new LinkRequest(await SecretFrom(accessCode)));

    public async Task<string> GetPlayerNameAsync() => (await CallAsync<NameMessage>(ApiPaths.Name)).Name;

    public Task SetPlayerNameAsync(string name) => CallAsync<Nothing>(ApiPaths.Name, new NameMessage(name));

    public Task<LoadReply> LoadAsync(IEnumerable<string> keys) =>
        CallAsync<LoadReply>(ApiPaths.Load(PlayerId!), new LoadRequest([.. keys]));

    public async Task<long> SaveAsync(SaveRequest save) =>
        (await CallAsync<SaveReply>(ApiPaths.Save(PlayerId!), save)).Revision;

    /// <summary>A call under the sign-in, which is renewed if its token has run out.</summary>
    /// <inheritdoc cref="Network.CallAsync"/>
    public async Task<T> CallAsync<T>(string path, object? body = null)
    {
        if (signIn is null)
            throw new BackendException(BackendError.NotAuthenticated, "Not signed in.");
        try
        {
            return await Network.Current.CallAsync<T>(address, path, body, signIn.Token);
        }
        catch (BackendException error) when (error.Error == BackendError.NotAuthenticated)
        {
            var renewed = await Network.Current.CallAsync<SignInReply>(address, ApiPaths.SignIn, credentials);
            if (renewed.PlayerId != PlayerId)
                throw;
            signIn = renewed;
            return await Network.Current.CallAsync<T>(address, path, body, signIn.Token);
        }
    }

    async Task SignIn(SignInRequest request)
    {
        signIn = await Network.Current.CallAsync<SignInReply>(address, ApiPaths.SignIn, request);
        credentials = request;
        firstSignIn.TrySetResult();
    }

    Task<string> SecretFrom(string accessCode) => SecretFrom(Encoding.UTF8.GetBytes(accessCode));

    // Bound to the address, so that one server cannot sign in as the player on another. All of loopback is one
    // place, because the embedded server's port differs from run to run.
    async Task<string> SecretFrom(byte[] key)
    {
        await StartAsync();
        var server = await address;
        string place = server.IsLoopback ? "loopback" : server.Authority;
        return Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(place)));
    }
}
