/*
 * Holds the calendar's table and pays a day's entry into the player's record. DailyRewardsManager
 * takes day n from index n - 1 and calls Grant for each available day. It starts a new cycle once
 * the streak reaches the table's length, so adding an entry also lengthens the calendar.
 */
using Skarrow.Game.Catalogue;
using Skarrow.Game.Frontend;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Calendar;

/// <summary>What one day of the login calendar gives.</summary>
/// <param name="MoneyInstead">Paid to a player who owns the vehicle already.</param>
public sealed record DailyReward(string Name, int Amount, string? VehicleId = null, int MoneyInstead = 0)
{
    public const string Coin = "Coin";
    public const string SpinTicket = "Spin Ticket";

    /// <summary>The first day comes first.</summary>
    public static readonly IReadOnlyList<DailyReward> Table =
    [
        new(Coin, 1000),
        new(Coin, 1200),
        new(SpinTicket, 2),
        new(Coin, 1400),
        new("RC390", 1, VehicleIds.Rc390, MoneyInstead: 50_000),
        new(SpinTicket, 3),
        new(Coin, 2700),
        new(Coin, 3000),
        new(SpinTicket, 4),
        new(Coin, 4400),
        new(Coin, 4800),
        new(SpinTicket, 5),
        new(Coin, 6500),
        new("EZF R6", 1, VehicleIds.EzfR6, MoneyInstead: 30_000),
    ];

    public void Grant(PlayerOperations player)
    {
        // The vehicle id is tested first, and then Name and Amount are not used for the payment.
        // Any other name but SpinTicket is paid as money, so a new kind of reward needs its own
        // branch.
        if (VehicleId is not null)
            GrantVehicle(player, VehicleId);
        else if (Name == SpinTicket)
            player.AddTicket(Amount);
        else
            player.AddMoney(Amount, withoutMissionIncrease: false, withoutBonus: false);
    }

    void GrantVehicle(PlayerOperations player, string id)
    {
        // An owner of the day 5 vehicle gets 50,000 coins and an alert.
        if (!player.purchasedVehicleIDs.Contains(id))
        {
            player.AddVehicleToPurchaseList(id);
            return;
        }

        player.AddMoney(MoneyInstead, withoutMissionIncrease: false, withoutBonus: false);
        AlertSystem.Instance.ShowAlert(
            "You already have this vehicle.",
            $"We have added {Figures.Whole(MoneyInstead)} coins to your account instead.");
    }
}
