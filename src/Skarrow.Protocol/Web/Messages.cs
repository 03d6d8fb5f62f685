using System.Text.Json.Nodes;

namespace Skarrow.Protocol.Web;

public enum CredentialKind { Device, Account }

/// <param name="Secret">64 hexadecimal digits that only this server is ever told.</param>
public sealed record SignInRequest(CredentialKind Kind, string Secret);

public sealed record SignInReply(string PlayerId, string Token);

public sealed record LinkRequest(string Secret);

public sealed record NameMessage(string Name);

public sealed record LoadRequest(string[] Keys);

/// <param name="Sequence">Grows with each save of a sign-in, so that one which arrives late can be refused.</param>
public sealed record SaveRequest(long Sequence, JsonObject Values);

public sealed record RemoteValuesReply(DateTimeOffset FetchTime, JsonObject Values);

public sealed record WorldTimeApiResponse(string Datetime);

/// <summary>A request or a reply with nothing to say.</summary>
public sealed record Nothing;

/// <summary>The body of every refusal.</summary>
public sealed record Problem(string Message);
