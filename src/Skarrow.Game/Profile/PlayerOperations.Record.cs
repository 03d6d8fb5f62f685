/*
 * Ties each cloud key name to the field behind it, so saving, loading and merging all work from
 * one table. The table is built on first use and kept; its getters and setters run against this
 * instance's fields, so a snapshot shows the current state. Saves compare snapshots as JSON text,
 * which makes the order of the entries matter as well as their values. Setters that need more than
 * an assignment go through methods such as the vehicle and ban ones below.
 */
using System.Text.Json;
using Skarrow.Game.Platform;
using Skarrow.Protocol.Web;
using static Skarrow.Game.Profile.CloudKey;

namespace Skarrow.Game.Profile;

public sealed partial class PlayerOperations
{
    /// <summary>The record's cloud keys, in the order in which they are written and read.</summary>
    CloudKey[] PlayerProfileRecord => field ??=
    [
        Of("currentVehicleID", () => currentVehicleID, SelectLoadedVehicle),
        Of("specialCoin", () => specialCoin, value => specialCoin = value),
        Of("money", () => money, value => money = value),
        Of("level", () => level, value => level = value),
        Of("ticket", () => spinTicket, value => spinTicket = value),
        Of("vipLevel", () => vipLevel, value => vipLevel = value),
        Of("experience", () => experience, value => experience = value),
        Of("experienceThreshold", () => experienceThreshold, value => experienceThreshold = value),
        Of("purchasedVehicleIDs", () => purchasedVehicleIDs, value => purchasedVehicleIDs = value),
        Of("purchasedAccessoryIDs", () => vehicleAccessoryIDs, value => vehicleAccessoryIDs = value),
        ReadOnly<bool>(AccountFlags.Banned, ApplyBan),
        Of("isBattlePassPremium", () => isBattlePassPremium, value => isBattlePassPremium = value),
        Of("battlePassXP", () => battlePassXP, value => battlePassXP = value),
        Of("battlePassLevel", () => battlePassLevel, value => battlePassLevel = value),
        Of("currentVehicleAndAccessoryIDs", () => currentVehicleAccessoryIDs, map => currentVehicleAccessoryIDs = map),
        Of("usedCouponCodes", () => usedCouponCodes, value => usedCouponCodes = value),
        Of("claimedFreeBattlePassLevels", () => claimedFreeBattlePassLevels, all => claimedFreeBattlePassLevels = all),
        Of("claimedPremiumBattlePassLevels",
            () => claimedPremiumBattlePassLevels, all => claimedPremiumBattlePassLevels = all),
        ReadOnly<bool>(AccountFlags.Admin, value => isPlayerAdmin = value),
        ReadOnly<bool>(AccountFlags.Creator, value => isContentCreator = value),
        // The task list does this counting, but stored records are expected to carry the keys.
        WriteOnly("spinCount", () => 0),
        WriteOnly("premiumSpinCount", () => 0),
        WriteOnly("multiplayerEntryCount", () => 0),
        WriteOnly("inGamePurchaseCount", () => 0),
        WriteOnly("purchaseWithSpecialCoinCount", () => 0),
        Of("taskProgress", () => taskData, ApplyTasks),
        Of("totalEarnedBonusMoney", () => totalEarnedBonusMoney, value => totalEarnedBonusMoney = value),
        Of("totalEarnedBonusXp", () => totalEarnedBonusXp, value => totalEarnedBonusXp = value),
        Of("isStarterOfferUsed", () => isStarterOfferUsed, value => isStarterOfferUsed = value),
        Of("grantedPurchases", () => grantedPurchases, value => grantedPurchases = value),
    ];

    // One that this game does not know, say from a newer version, would leave no bike to ride.
    void SelectLoadedVehicle(string vehicleID)
    {
        // Without a catalogue no id can be checked, so any is accepted. With one, an unknown id
        // throws before anything is assigned, and the earlier selection stays.
        if (vehicleListData is not null && vehicleListData.Find(vehicleID) is null)
            throw new JsonException($"There is no vehicle {vehicleID}.");
        SetCurrentVehicle(vehicleID);
        // The lookup reads currentVehicleID, so it has to follow the assignment; otherwise the
        // template would belong to the previous vehicle.
        FindCurrentVehicle();
    }

    /// <summary>
    /// The ban entry is read-only in the table, so the flag only comes in from loaded values here.
    /// A stored false lifts a ban that an earlier load set.
    /// </summary>
    void ApplyBan(bool isBanned)
    {
        isPlayerBanned = isBanned;
        // Depends on the value and not on a change: applying true twice in one run sends the event
        // twice.
        if (isBanned)
            NamedAnalytics.Event("player_banned_joined_game", ("player_id", playerID));
    }
}
