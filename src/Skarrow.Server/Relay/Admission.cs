using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>Who is behind a connection, as this server's accounts tell it, and which lobby they asked for.</summary>
public sealed record Admission(string PlayerId, string Region, bool IsAdmin = false, bool IsCreator = false)
{
    // The VIP level lives in the player's own garage, which may be on another server, so it is taken on trust.
    public bool MayWear(BadgeType badge) => badge switch
    {
        BadgeType.Admin => IsAdmin,
        BadgeType.ContentCreator => IsCreator,
        _ => Enum.IsDefined(badge),
    };
}
