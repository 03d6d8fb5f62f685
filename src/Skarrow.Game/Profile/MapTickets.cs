using System.Globalization;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Profile;

/// <summary>The rules of the highway's tickets, which the menu and the restart on the highway share.</summary>
public static class MapTickets
{
    public const string CountKey = "TicketCount", ResetDateKey = "LastTicketResetDate";
    public const int Unlimited = 999;

    public static int DailyAllowance => PlayerOperations.Instance.Vip.DailyTickets;

    public static int Stored => Prefs.Secure.GetInt(CountKey);

    /// <summary>The date of the last daily refill; the minimum date before the first.</summary>
    public static DateTime LastRefill
    {
        get => new(long.TryParse(Prefs.Secure.GetString(ResetDateKey), CultureInfo.InvariantCulture, out long ticks)
            ? ticks : 0);

        // As text, because the store's numbers have too few digits for ticks.
        set => Prefs.Secure.SetString(ResetDateKey, value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public static bool IsUnlimited(int count) => count == Unlimited || DailyAllowance == Unlimited;

    public static bool AllowsRun(int count) => count > 0 || IsUnlimited(count);

    /// <summary>Sets the stored count to the allowance, once for each date.</summary>
    public static void RefillFor(DateTime today)
    {
        if (LastRefill == today.Date)
            return;

        Prefs.Secure.SetInt(CountKey, DailyAllowance);
        LastRefill = today.Date;
    }

    /// <summary>Whether a run takes one from this count.</summary>
    public static bool IsSpendable(int count) => count > 0 && !IsUnlimited(count);
}
