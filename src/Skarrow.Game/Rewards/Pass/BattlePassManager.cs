using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Pass;

/// <summary>The season pass: turns claimed tasks into pass levels, and pays the tiers that those reach.</summary>
public sealed class BattlePassManager : Component
{
    public float requiredXP = 100;

    /// <summary>Each free item makes a row, in this order, with the premium item of its tier.</summary>
    public required IReadOnlyList<BattlePassItem> allItems;
    public required Node rewardParent;
    public required Func<BattlePassItem, BattlePassItem?, Node> rewardPrefab;

    readonly PlayerOperations player = PlayerOperations.Instance;

    /// <summary>Experience beyond the next level is not carried over.</summary>
    public void GrantXp(int xp)
    {
        player.battlePassXP += xp;
        if (player.battlePassXP >= requiredXP)
            (player.battlePassXP, player.battlePassLevel) = (0, player.battlePassLevel + 1);
    }

    public void ClaimItem(BattlePassItem item)
    {
        if (!item.IsClaimable)
        {
            Log.Info($"Cannot claim item: {item.itemName} "
                + "because it is already claimed or the level is not reached yet. "
                + $"Battle Pass Level: {player.battlePassLevel}, Item Tier: {item.itemTier}, "
                + $"Item Is Premium: {item.isPremium}, Is Battle Pass Premium: {player.isBattlePassPremium}");
            return;
        }

        item.ClaimItem();
        UpdateUI();
        player.UpdateMainMenuUI();
        player.SaveData().Forget();
        NamedAnalytics.Event("save_data", ("zurezare_claim", "true"));
    }

    public void UpdateUI()
    {
        rewardParent.DestroyChildren();
        foreach (var free in allItems.Where(item => !item.isPremium))
        {
            var premium = allItems.FirstOrDefault(item => item.isPremium && item.itemTier == free.itemTier);
            rewardParent.Add(rewardPrefab(free, premium)).Require<BattlePassVisual>().Show(ClaimItem);
        }
    }

    protected override void OnEnable() => MotoTaskManager.Instance.SeasonXpEarned += GrantXp;

    protected override void OnDisable() => MotoTaskManager.Instance.SeasonXpEarned -= GrantXp;
}
