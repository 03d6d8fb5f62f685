using Skarrow.Engine.Ui;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Garage.Store;

/// <summary>The VIP badge beside the player's name. It follows the record.</summary>
public sealed class SubsciptionTypeIconController : Component
{
    static readonly Color[] Glows =
        [Color.Clear, Color.Bytes(253, 176, 28).WithAlpha(54 / 255f), Color.Bytes(174, 215, 255).WithAlpha(54 / 255f)];

    public required Image icon, glow;
    public required Sprite defaultIcon, vipIcon, vipPlusIcon;

    int shownLevel = -1;

    protected override void OnFrame()
    {
        int level = PlayerOperations.Instance.vipLevel;
        if (level == shownLevel || level is < 0 or > 2)
            return;
        shownLevel = level;
        glow.Color = Glows[level];
        icon.Sprite = level switch { 0 => defaultIcon, 1 => vipIcon, _ => vipPlusIcon };
    }
}
