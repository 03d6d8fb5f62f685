/*
 * Endpoints registered here run through Map and Outcome, which turn the handler's result or
 * exception into one status and one JSON body. Those for signed-in callers first pass
 * Authenticate, which checks the token, then the id in the path, then the call limit. Handlers
 * never see the response and refuse by throwing a Rejection. The public variants skip Authenticate
 * and with it the per-player limit, so their handlers must apply any limit themselves.
 */
using System.Data.Common;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Skarrow.Protocol.Web;
using Skarrow.Server.Storage;

namespace Skarrow.Server.Web;

/// <summary>
/// Turns plain functions into JSON endpoints. It checks the token, reads the body, and answers a
/// <see cref="Rejection"/> with its 4xx.
/// </summary>
sealed class Api(IEndpointRouteBuilder routes, Accounts accounts, Limits limits, Action<string> log)
{
    /// <summary>Put into a path, it matches only the caller's own id.</summary>
    public const string OwnPlayerId = "{" + PlayerRouteValue + "}";

    const string PlayerRouteValue = "player";
    const string BearerPrefix = "Bearer ";

    public void GetPublic(string path, Func<object> reply) =>
        Map(path, [HttpMethods.Get, HttpMethods.Head], _ => Task.FromResult(reply()));

    /// <param name="reply">Is also given the caller's address.</param>
    public void PostPublic<TRequest>(string path, Func<TRequest, IPAddress?, object> reply) =>
        Map(path, [HttpMethods.Post], async call => reply(await Read<TRequest>(call), call.Connection.RemoteIpAddress));

    public void Get(string path, Func<Caller, object> reply) =>
        Map(path, [HttpMethods.Get], call => Task.FromResult(reply(Authenticate(call))));

    /// <summary>
    /// Arguments are evaluated from left to right, so a caller without a valid token is turned away
    /// before the body is read.
    /// </summary>
    public void Post<TRequest>(string path, Func<Caller, TRequest, object> reply) =>
        Map(path, [HttpMethods.Post], async call => reply(Authenticate(call), await Read<TRequest>(call)));

    /// <summary>Replies with <see cref="Nothing"/>.</summary>
    public void Post<TRequest>(string path, Action<Caller, TRequest> act) => Post<TRequest>(path, (caller, request) =>
    {
        act(caller, request);
        // Returning a value makes this lambda fit the Func overload; otherwise the call would come
        // back to this method.
        return new Nothing();
    });

    void Map(string path, string[] methods, Func<HttpContext, Task<object>> handle) =>
        routes.MapMethods(path, methods, (RequestDelegate)(async call =>
        {
            var (status, body) = await Outcome(call, handle);
            call.Response.StatusCode = (int)status;
            await call.Response.WriteAsJsonAsync(body, Wire.Json);
        }));

    /// <summary>
    /// A Rejection carries its own status, a full disk gives 507, and other faults give 500 with
    /// the details kept to the log. Once the client has aborted the request, those other faults
    /// pass through uncaught, as nobody is left to answer.
    /// </summary>
    async Task<(HttpStatusCode, object)> Outcome(HttpContext call, Func<HttpContext, Task<object>> handle)
    {
        try
        {
            return (HttpStatusCode.OK, await handle(call));
        }
        catch (Rejection rejection)
        {
            return (rejection.Status, new Problem(rejection.Message));
        }
        catch (Exception fault) when (IsDiskFull(fault))
        {
            log($"A request failed and changed nothing, as the disk is full: {fault.Message}");
            return (HttpStatusCode.InsufficientStorage, new Problem(
                "The disk that holds the server's data is full, so nothing was changed. Free some space and try again."));
        }
        catch (Exception fault) when (!call.RequestAborted.IsCancellationRequested)
        {
            log($"A request failed and changed nothing: {(fault is DbException ? fault.Message : fault)}");
            return (HttpStatusCode.InternalServerError, new Problem("The server could not do that."));
        }
    }

    // SQLite's "full", PostgreSQL's "disk_full", or the system's "no space left".
    static bool IsDiskFull(Exception fault) => fault
        is SqliteException { SqliteErrorCode: 13 }
        or DbException { SqlState: "53100" }
        or IOException { HResult: 28 or unchecked((int)0x80070070) };

    Caller Authenticate(HttpContext call)
    {
        string header = call.Request.Headers.Authorization.ToString();
        if (!header.StartsWith(BearerPrefix) || accounts.Authenticate(header[BearerPrefix.Length..]) is not { } caller)
            throw new Rejection(HttpStatusCode.Unauthorized, "Sign in first.");
        // A path without the player segment has no such route value and passes; with it, the value
        // must equal the id of the token's player.
        Rejection.Unless(
            call.GetRouteValue(PlayerRouteValue) is not string asked || asked == caller.Player.Id,
            "That is another player's data.",
            HttpStatusCode.Forbidden);
        // Counted only after both checks, so a request refused by them uses up nobody's allowance.
        limits.CountCall(caller.Player.Id);
        return caller;
    }

    static async Task<T> Read<T>(HttpContext call)
    {
        try
        {
            // A body that is the JSON literal null deserializes to null, and is refused as
            // malformed too.
            return await JsonSerializer.DeserializeAsync<T>(call.Request.Body, Wire.Json) ?? throw new JsonException();
        }
        // A key given twice shows as an ArgumentException.
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw new Rejection(HttpStatusCode.BadRequest, "The request is malformed.");
        }
        catch (BadHttpRequestException error)
        {
            // Keeps the status that came with the error, such as 413 for a body that is too large;
            // otherwise Outcome would answer 500.
            throw new Rejection((HttpStatusCode)error.StatusCode, error.Message);
        }
    }
}
