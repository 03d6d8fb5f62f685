namespace Skarrow.Protocol.Sessions;

/// <summary>Asks, over HTTP and under a sign-in, for one connection to a lobby.</summary>
/// <param name="Region">Null lets the server pick one.</param>
public sealed record TicketRequest(int Version, string Lobby, string? Region);

/// <summary>Exactly one of the three is given.</summary>
/// <param name="Elsewhere">The server that holds the region's lobby, to be asked instead.</param>
public sealed record TicketReply(Ticket? Ticket = null, Uri? Elsewhere = null, JoinFailure? Refused = null);

/// <param name="Key">Shown, in the clear, to open the connection.</param>
/// <param name="Port">The relay's UDP port, on the machine that was asked.</param>
/// <param name="Secret">The <see cref="ConnectionProof"/>'s, in hexadecimal. It never crosses UDP.</param>
public sealed record Ticket(string Key, string Region, ushort Port, string Secret);
