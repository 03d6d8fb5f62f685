using System.Globalization;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Profile;

/// <summary>
/// The highway's map tickets, for the whole run: the one writer of their count, for the menu, the highway's restart,
/// the store and the day's turn alike. The count lives in the tamper-resistant store.
/// </summary>
public sealed class TicketPurse(PlayerOperations player)
{
    public const string CountKey = "TicketCount", ResetDateKey = "LastTicketResetDate";
    public const int Unlimited = 999;

    public static TicketPurse Current => App.Current.Slots.Get<TicketPurse>();

    /// <summary>The count or the date of the refill changed.</summary>
    public event Action? Changed;

    public int DailyAllowance => player.Vip.DailyTickets;

    /// <summary>A player who never had a refill holds the day's allowance.</summary>
    public int Count => Prefs.Secure.GetInt(CountKey, DailyAllowance);

    public bool IsUnlimited => Count == Unlimited || DailyAllowance == Unlimited;

    public bool AllowsRun => Count > 0 || IsUnlimited;

    /// <summary>The date of the last daily refill; the minimum date before the first.</summary>
    public DateTime LastRefill
    {
        get => new(long.TryParse(Prefs.Secure.GetString(ResetDateKey), CultureInfo.InvariantCulture, out long ticks)
            ? ticks : 0);

        // As text, because the store's numbers have too few digits for ticks.
        private set => Prefs.Secure.SetString(ResetDateKey, value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Takes one for a run, unless they are unlimited or none is left.</summary>
    public void Spend()
    {
        Log.Info($"A ticket is asked for. Tickets: {Count}, VIP level: {player.vipLevel}");
        if (Count > 0 && !IsUnlimited)
            Store(Count - 1);
    }

    /// <summary>One more, for a watched video.</summary>
    public void AddOne() => Store(Count + 1);

    public void MakeUnlimited() => Store(Unlimited);

    /// <summary>Sets the count to the allowance, once for each date.</summary>
    public void RefillFor(DateTime today)
    {
        if (LastRefill == today.Date)
            return;
        LastRefill = today.Date;
        Store(DailyAllowance);
    }

    void Store(int count)
    {
        Prefs.Secure.SetInt(CountKey, count);
        Changed?.Invoke();
    }
}
