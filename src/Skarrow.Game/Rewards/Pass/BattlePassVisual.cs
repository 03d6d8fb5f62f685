/*
 * Paints a row's two slots and passes them the claim callback. BattlePassManager builds the rows
 * anew on each update and calls Show; ZureZareVisual reads IsClaimable to choose where to scroll.
 */
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Pass;

/// <summary>One row of the pass. The free item decides the colour of both sides.</summary>
public sealed class BattlePassVisual : Component
{
    public static readonly Color ClaimableColor = Color.Bytes(96, 240, 140);
    public static readonly Color NextTierColor = Color.Bytes(229, 135, 59);
    public static readonly Color RestingColor = Color.Bytes(253, 203, 110);

    public required PassSlot free;
    public PassSlot? premium;

    public bool IsClaimable => free.item.IsClaimable || premium?.item.IsClaimable == true;

    public void Show(Action<BattlePassItem> claim)
    {
        bool isNext = free.item.itemTier == PlayerOperations.Instance.battlePassLevel + 1;
        // At pass level 4, an unclaimed free tier 4 is claimable, tier 5 is next, and the others
        // rest once claimed.
        var color = free.item.IsClaimable ? ClaimableColor : isNext ? NextTierColor : RestingColor;
        free.Show(color, claim);
        premium?.Show(color, claim);
    }
}
