using System.Text.Json.Nodes;

namespace Skarrow.Protocol.Web;

public enum CredentialKind { Device, Account }

/// <param name="Secret">64 hexadecimal digits that only this server is ever told.</param>
public sealed record SignInRequest(CredentialKind Kind, string Secret);

public sealed record SignInReply(string PlayerId, string Token);

public sealed record LinkRequest(string Secret);

public sealed record NameMessage(string Name);

public sealed record LoadRequest(string[] Keys);

/// <param name="Revision">Grows by one with each save of the player's record; 0 before the first.</param>
/// <param name="Writes">The names of the latest saves, newest first.</param>
public sealed record LoadReply(long Revision, string[] Writes, JsonObject Values);

/// <param name="Revision">That of the record the values were built on. Any other is refused.</param>
/// <param name="Write">
/// A name for this save, so that a game whose reply went missing can find out, at its next load, whether it landed.
/// </param>
public sealed record SaveRequest(long Revision, string Write, JsonObject Values);

public sealed record SaveReply(long Revision);

public sealed record RemoteValuesReply(DateTimeOffset FetchTime, JsonObject Values);

public sealed record WorldTimeApiResponse(string Datetime);

/// <summary>A request or a reply with nothing to say.</summary>
public sealed record Nothing;

/// <summary>The body of every refusal.</summary>
public sealed record Problem(string Message);
