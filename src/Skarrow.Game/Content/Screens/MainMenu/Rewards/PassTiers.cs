/*
 * Builds the battle pass rewards as one flat list. Create runs Tier for tiers 1 to 30 and joins
 * the pairs into 60 items, the free one before the premium one at each tier. Tier chooses the
 * rewards, and the small factories under it fill in type, value, name and icon through Item.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Rewards.Pass;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

/// <summary>The season's ladder.</summary>
static class PassTiers
{
    public const int Count = 30;
    public const int BikeTier = 10;

    public static BattlePassItem[] Create() => [.. Enumerable.Range(1, Count).SelectMany(Tier)];

    static BattlePassItem[] Tier(int tier)
    {
        // The first matching arm wins, so tiers 10 and 30 must stand above the multiple-of-five
        // arm. Divisions drop the remainder: tier 12 gives 2 + 12 / 10 = 3 tickets free and 2000 +
        // 500 * 12 = 8000 money premium.
        var (free, premium) = tier switch
        {
            BikeTier => (Coins(5), Bike(VehicleIds.SeasonPassPrize)),
            Count => (Coins(15), Coins(60)),
            _ when tier % 5 == 0 => (Coins(5), Coins(10 + tier)),
            _ when tier % 5 == 2 => (Tickets(2 + tier / 10), Money(2000 + 500 * tier)),
            _ when tier % 5 == 4 => (Money(500 + 100 * tier), Tickets(5 + tier / 5)),
            _ => (Money(500 + 100 * tier), Money(2000 + 400 * tier)),
        };
        free.itemTier = premium.itemTier = tier;
        premium.isPremium = true;
        return [free, premium];
    }

    static BattlePassItem Money(int amount) => Item(RewardType.Money, $"{amount}", $"{amount} Money", Art.Money);

    static BattlePassItem Coins(int amount) => Item(RewardType.SpecialCoin, $"{amount}", $"{amount} Coins", Art.Coin);

    static BattlePassItem Tickets(int amount) =>
        Item(RewardType.SpinTicket, $"{amount}", $"{amount} Spin Tickets", RewardArt.SpinTicket);

    /// <summary>
    /// The value here is the vehicle's id, where the other factories store an amount.
    /// </summary>
    static BattlePassItem Bike(string id) => Item(RewardType.Motor, id, RewardArt.BikeName(id), RewardArt.Bike(id));

    static BattlePassItem Item(RewardType type, string value, string name, Sprite? icon) =>
        new() { rewardType = type, rewardItem = value, itemName = name, itemIcon = icon };
}
