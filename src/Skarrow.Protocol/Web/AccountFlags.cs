namespace Skarrow.Protocol.Web;

/// <summary>The cloud keys that only a server's operator can set. A client may read them.</summary>
public static class AccountFlags
{
    public const string Banned = "isPlayerBanned";
    public const string Admin = "isPlayerAdmin";
    public const string Creator = "isContentCreator";
}
