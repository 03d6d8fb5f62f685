using Skarrow.Game.Platform;

namespace Skarrow.Game.Profile;

// Money, special coins and spin tickets. None of them saves at once, and none has a floor: callers check first.
public sealed partial class PlayerOperations
{
    const string MoneyCurrency = "moto_money";

    public float totalMoneyBonus = 1;

    /// <summary>Added to the money multiplier by the remote configuration.</summary>
    public float RemoteConfigBonusRate;

    /// <summary>A gain that counts for the earn-money task, without its bonus.</summary>
    public event Action<float>? MoneyEarned;

    /// <summary>Adds money, or spends it when <paramref name="amount"/> is negative.</summary>
    public void AddMoney(float amount, bool withoutMissionIncrease, bool withoutBonus)
    {
        if (!IsUsable(amount))
            return;
        CalculateMoneyTotalBonus();
        if (amount > 0)
            Gain(amount, withoutBonus ? 1 : totalMoneyBonus, countsForTask: !withoutMissionIncrease);
        else
            Spend(amount);
        DataManager.Instance.CacheData("money", money);
        DataManager.Instance.CacheData("totalEarnedBonusMoney", totalEarnedBonusMoney);
        UpdateMainMenuUI();
    }

    public bool HasEnoughMoney(float requiredAmount) => requiredAmount <= money;

    public void AddSpecialCoin(float amount)
    {
        if (!IsUsable(amount))
            return;
        specialCoin += amount;
        DataManager.Instance.CacheData("specialCoin", specialCoin);
    }

    public bool HasEnoughSpecialCoin(float requiredAmount) => requiredAmount <= specialCoin;

    public void AddTicket(int ticketCount)
    {
        spinTicket += ticketCount;
        DataManager.Instance.CacheData("ticket", spinTicket);
    }

    public int GetTicketCount() => spinTicket;

    void CalculateMoneyTotalBonus() => totalMoneyBonus = VipFactor + RemoteConfigBonusRate ?? totalMoneyBonus;

    void Gain(float amount, float multiplier, bool countsForTask)
    {
        money += multiplier * amount;
        totalEarnedBonusMoney += (multiplier - 1) * amount;
        DesignAnalytics.Event("Player:Money:Gain", amount);
        NamedAnalytics.EarnCurrency(MoneyCurrency, amount);
        if (countsForTask)
            MoneyEarned?.Invoke(amount);
    }

    void Spend(float amount)
    {
        money += amount;
        DesignAnalytics.Event("Player:Money:Loss", amount);
        NamedAnalytics.SpendCurrency(MoneyCurrency, amount);
    }

    // One such amount would wipe out a balance and make the record impossible to save.
    static bool IsUsable(float amount)
    {
        if (!float.IsFinite(amount))
            Log.Error($"[PlayerOperations] Ignored the amount {amount}.");
        return float.IsFinite(amount);
    }
}
