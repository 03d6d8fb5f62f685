/*
 * Draws one item's state and wires its button to the claim callback, with exactly one of the three
 * icons on.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Rewards.Pass;

/// <summary>The free or the premium side of a row of the pass.</summary>
public sealed class PassSlot
{
    static readonly Color Greyed = Color.Bytes(99, 99, 99);

    public required BattlePassItem item;
    public required Button button;
    public required Image itemIcon;
    public required Node claimedIcon, claimableIcon, lockedIcon;

    public void Show(Color color, Action<BattlePassItem> claim)
    {
        button.Color = color;
        button.SetListener(() => claim(item));
        button.Interactable = claimableIcon.Active = item.IsClaimable;
        claimedIcon.Active = item.IsClaimed;
        // This includes a premium item whose level is reached while the player lacks the premium
        // pass.
        lockedIcon.Active = !item.IsClaimable && !item.IsClaimed;
        itemIcon.Color = lockedIcon.Active ? Greyed : Color.White;
    }
}
