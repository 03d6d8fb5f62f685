using System.Globalization;
using Skarrow.Engine.Ui;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Pass;

/// <summary>One reward of the season pass. Whether it is claimed is the player record's to say.</summary>
public sealed class BattlePassItem
{
    public required string itemName;
    public required RewardType rewardType;

    /// <summary>An amount in decimal, or a vehicle's id.</summary>
    public required string rewardItem;
    public required Sprite? itemIcon;

    /// <summary>The pass level at which it can be claimed.</summary>
    public int itemTier;
    public bool isPremium;

    public bool IsClaimed => ClaimedTiers.Contains(itemTier);

    public bool IsReached => Player.battlePassLevel >= itemTier;

    public bool IsClaimable => !IsClaimed && IsReached && (!isPremium || Player.isBattlePassPremium);

    static PlayerOperations Player => PlayerOperations.Instance;

    List<int> ClaimedTiers => isPremium ? Player.claimedPremiumBattlePassLevels : Player.claimedFreeBattlePassLevels;

    float Amount => float.Parse(rewardItem, CultureInfo.InvariantCulture);

    // Marked only once paid: a value that cannot be read must not cost the player the tier.
    internal void ClaimItem()
    {
        switch (rewardType)
        {
            case RewardType.Money:
                Player.AddMoney(Amount, withoutMissionIncrease: false, withoutBonus: false);
                break;
            case RewardType.SpecialCoin:
                Player.AddSpecialCoin(Amount);
                break;
            case RewardType.Motor:
                Player.AddVehicleToPurchaseList(rewardItem);
                break;
            case RewardType.SpinTicket:
                Player.AddTicket(int.Parse(rewardItem, CultureInfo.InvariantCulture));
                break;
        }
        ClaimedTiers.Add(itemTier);
    }
}
