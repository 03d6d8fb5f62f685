/*
 * Fits a bike with a floating name and badge. Fit registers the badge pictures, builds the tag
 * hidden above the bike with an empty name and an empty image, and hands these to a
 * PlayerBadgeController to fill in and show. The pictures are static and shared, the widgets
 * belong to one bike.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens;
using Skarrow.Game.Riding.Displays;
using Skarrow.Protocol.Sessions;
using static Skarrow.Engine.Ui.Shape;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>The name and badge that float over another player's bike.</summary>
static class NameTag
{
    /// <summary>
    /// Makes the name's canvas 6.3 m wide and the badge's 0.45 m square.
    /// </summary>
    const float MetresPerUnit = 0.007f;
    const string Shield = "M32 3l25 8v20c0 15-10 25-25 30C17 56 7 46 7 31V11z";

    static readonly (BadgeType Type, Drawing Sprite)[] Badges =
    [
        (BadgeType.Player, Badge(Icons.Helmet, Theme.Blue)),
        (BadgeType.VIP, Badge(Icons.Star, Theme.Accent)),
        (BadgeType.VIPPlus, Badge(Icons.Crown, Theme.Gold)),
        (BadgeType.Admin, Badge(Icons.Cog, Theme.Red)),
        (BadgeType.ContentCreator, Badge(Icons.Play, Theme.Violet)),
    ];

    public static void Fit(Node bike)
    {
        // Runs for each bike and registers the same drawings under the same paths again.
        foreach (var (type, sprite) in Badges)
            Sprites.Register(PlayerBadgeController.BadgePath(type), sprite);
        var name = Kit.Strong("", 44).Plain().Centered().Outlined(3);
        var badge = new Image();
        // Both canvases are 64 units tall, about 0.45 m, so raising the badge by 0.45 sets it
        // right on top of the name.
        var tag = bike.Add(new Node("Name tag").At(new Vector3(0, 1.75f, 0.6f)).Hidden()).Holding(
            // A sheet is read from behind its node, and this one's parent looks at the reader.
            new Node().With(new LookAtCameraName())
                .Holding(new WorldCanvas(900, 64, MetresPerUnit).At(Vector3.Zero, yaw: 180).Holding(name)),
            new WorldCanvas(64, 64, MetresPerUnit).At(Vector3.UnitY * 0.45f).Holding(badge));
        bike.Attach(new PlayerBadgeController { playerNameText = name, badgeImage = badge, nameTag = tag });
    }

    static Drawing Badge(IconSprite icon, Color color) => new(64, 64,
        Path(Shield, Theme.Night),
        Path(Shield, color).Stroked(4),
        Icon(icon, 32, 30, 34, color));
}
