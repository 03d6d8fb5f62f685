using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Missions.Tickets;

/// <summary>The rules of the highway's tickets, which the menu and the restart on the highway share.</summary>
public static class MapTickets
{
    public const string CountKey = "TicketCount";
    public const int Unlimited = 999;

    const int Vip = 1, VipPlus = 2;

    public static int DailyAllowance => PlayerOperations.Instance.vipLevel switch
    {
        VipPlus => Unlimited,
        Vip => 25,
        _ => 5,
    };

    public static int Stored => Prefs.Secure.GetInt(CountKey);

    public static bool IsUnlimited(int count) => count == Unlimited || PlayerOperations.Instance.vipLevel == VipPlus;

    public static bool AllowsRun(int count) => count > 0 || IsUnlimited(count);

    /// <summary>Whether a run takes one from this count.</summary>
    public static bool IsSpendable(int count) => count > 0 && !IsUnlimited(count);
}
