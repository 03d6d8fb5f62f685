using Skarrow.Engine.Ui;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Garage.Store;

/// <summary>The VIP badge beside the player's name. It follows the record.</summary>
public sealed class SubsciptionTypeIconController : Component
{
    // One a tier, in the order of the levels.
    static readonly Color[] Glows =
        [Color.Clear, Color.Bytes(253, 176, 28).WithAlpha(54 / 255f), Color.Bytes(174, 215, 255).WithAlpha(54 / 255f)];

    public required Image icon, glow;
    public required Sprite defaultIcon, vipIcon, vipPlusIcon;

    int shownLevel = -1;

    protected override void OnFrame()
    {
        int level = PlayerOperations.Instance.vipLevel;
        if (level == shownLevel || !VipTier.IsKnown(level))
            return;
        shownLevel = level;
        glow.Color = Glows[level];
        icon.Sprite = new[] { defaultIcon, vipIcon, vipPlusIcon }[level];
    }
}
