/*
 * Maps a product ID to its colour, kind and picture for the store's cards and panels. Memberships,
 * ad removal and the pass get tinted icons, money packs get a drawn pile of bundles, and other IDs
 * are treated as motorcycles. The piles are drawn once, when the class is initialised.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens.MainMenu.Rewards;
using Skarrow.Protocol.Web;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Store;

/// <summary>The picture, the colour and the few words that go with each product.</summary>
static class ProductArt
{
    public static readonly Color Platinum = Color.Bytes(174, 215, 255);

    /// <summary>Where the bundles of a pile lie, from the bottom up. A larger pack has more of them.</summary>
    static readonly Vector2[] Pile =
        [new(0, 26), new(-38, 30), new(38, 30), new(-20, 4), new(20, 4), new(0, -20), new(0, -42)];

    static readonly Vector2 PileSize = new(142, 126);
    /// <summary>
    /// Must stay below Pile and PileSize, since static fields initialise in textual order and
    /// DrawPile reads both. Entry 0 holds one bundle and entry 6 all seven. SpriteOf picks by how
    /// many packs are smaller, so an eighth distinct amount would run past the end.
    /// </summary>
    static readonly Drawing[] Piles = [.. Enumerable.Range(1, Pile.Length).Select(DrawPile)];

    /// <summary>
    /// An ID that is neither listed nor a money pack falls through to the motorcycle colour; KindOf
    /// falls through alike.
    /// </summary>
    public static Color ColorOf(string id) => id switch
    {
        ProductIds.Vip => Theme.Gold,
        ProductIds.VipPlus => Platinum,
        ProductIds.RemoveAds => Theme.Red,
        ProductIds.Pass => Theme.Violet,
        _ => ProductIds.MoneyPacks.ContainsKey(id) ? Theme.Green : Theme.Accent,
    };

    public static string KindOf(string id) => id switch
    {
        ProductIds.Vip or ProductIds.VipPlus => "Membership",
        ProductIds.RemoveAds => "For good",
        ProductIds.Pass => "Season",
        _ => ProductIds.MoneyPacks.ContainsKey(id) ? "Money pack" : "Motorcycle",
    };

    public static Panel Of(string id) => Stack(Halo(ColorOf(id).WithAlpha(0.45f)), Subject(id));

    /// <summary>The picture of a money pack or a motorcycle.</summary>
    public static Sprite SpriteOf(string id) => ProductIds.MoneyPacks.TryGetValue(id, out int amount)
        ? Piles[ProductIds.MoneyPacks.Values.Count(other => other < amount)]
        : RewardArt.Bike(id)!;

    /// <summary>A price that no longer holds.</summary>
    public static Panel Struck(Label price) => Stack(
        price, new Panel(new BoxStyle(price.Color)).Tall(1.5f).Anchored(new Anchor(Align.Stretch, Align.Center)))
        .Anchored(Anchor.Center).Set(it => it.BlocksPointer = false);

    static Widget Subject(string id) => id switch
    {
        ProductIds.Vip or ProductIds.VipPlus => Icon(Icons.Crown, 96, ColorOf(id)),
        ProductIds.RemoveAds => Icon(Icons.Shield, 90, ColorOf(id)),
        ProductIds.Pass => Icon(Icons.Trophy, 90, ColorOf(id)),
        _ => Picture(SpriteOf(id)),
    };

    static Drawing DrawPile(int count)
    {
        var places = Pile[..count];
        // Halfway between the extremes of the places used. Three bundles give (0, 28), all seven
        // (0, -6).
        var middle = (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
        // Shifts the places so that piles of any count sit centred in the same fixed size; one
        // bundle lands exactly in the middle.
        var origin = (PileSize - new Vector2(Art.Money.Width, Art.Money.Height)) / 2 - middle;
        return new Drawing(PileSize.X, PileSize.Y,
        [
            .. places.SelectMany(
                place => Art.Money.Shapes.Select(shape => shape.Moved(origin.X + place.X, origin.Y + place.Y))),
        ]);
    }
}
