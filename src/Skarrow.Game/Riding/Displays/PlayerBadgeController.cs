using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Displays;

/// <summary>Tells the other devices who rides this bike, and there shows the name and badge above it.</summary>
public sealed partial class PlayerBadgeController : SessionComponent
{
    // Within these bounds the tag keeps its size on the screen: readable across a street, and no wall at arm's length.
    const float TrueSizeDistance = 15;
    const float SmallestScale = 0.4f;
    const float LargestScale = 3;

    public required Label playerNameText;
    public required Image badgeImage;

    /// <summary>Holds both. It stays hidden over the own bike and over one that is only on show.</summary>
    public required Node nameTag;

    public string PlayerName { get; private set; } = "";
    public BadgeType Badge { get; private set; }

    public static BadgeType GetBadgeType() => PlayerOperations.Instance switch
    {
        { isContentCreator: true } => BadgeType.ContentCreator,
        { isPlayerAdmin: true } => BadgeType.Admin,
        { vipLevel: VipTier.VipLevel } => BadgeType.VIP,
        { vipLevel: VipTier.PlusLevel } => BadgeType.VIPPlus,
        _ => BadgeType.Player,
    };

    public static string BadgePath(BadgeType badgeType) =>
        $"Badges/{(Enum.IsDefined(badgeType) ? badgeType : BadgeType.Player)}Badge";

    public static Sprite? GetBadgeSprite(BadgeType badgeType) => Sprites.Find(BadgePath(badgeType));

    public void RPC_SetPlayerInfo(string playerName, BadgeType badgeType) =>
        Call(new PlayerInfoCall(playerName, badgeType));

    /// <summary>Sets both on this device alone.</summary>
    public void SetLocalPlayerInfo(string playerName, BadgeType badgeType)
    {
        (PlayerName, Badge) = (DisplayText.RiderName(playerName), badgeType);
        UpdatePlayerInfoUI();
    }

    protected override void OnSpawned()
    {
        if (HasStateAuthority)
            RPC_SetPlayerInfo(DisplayText.RiderName(PlayerOperations.Instance.playerName), GetBadgeType());
    }

    protected override void OnCall(RemoteCall call)
    {
        if (call is PlayerInfoCall info)
            SetLocalPlayerInfo(info.Name, info.Badge);
    }

    protected override void OnFrame()
    {
        if (!nameTag.Active)
            return;
        var away = nameTag.Position - Camera.Main.Node.Position;
        nameTag.LocalScale = new Vector3(Math.Clamp(away.Length() / TrueSizeDistance, SmallestScale, LargestScale));
        badgeImage.Enclosing<WorldCanvas>()?.Rotation = Rotations.Euler(0, away.Heading, 0);
        GiveWayToNearerNames();
    }

    void UpdatePlayerInfoUI()
    {
        nameTag.Active = !HasStateAuthority;
        playerNameText.Text = PlayerName;
        badgeImage.Sprite = GetBadgeSprite(Badge);
    }
}
