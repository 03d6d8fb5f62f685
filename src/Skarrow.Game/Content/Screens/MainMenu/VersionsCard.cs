/*
 * Builds the menu card that sells and selects the base bike's versions, one row for each. Build
 * draws a picture per version, wraps each in a thumbnail button, gives both arrays to the enlarger
 * it adds to the menu's root, and then sets the same buttons into the rows. Versions, pictures,
 * thumbnails and names are matched by index alone. Each row carries a VersionVisual that receives
 * the row's buttons and caption.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Frontend;
using Skarrow.Game.Garage;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>The base bike's versions, each with a picture that a click enlarges.</summary>
static class VersionsCard
{
    const float ButtonHeight = 34;

    /// <summary>
    /// Matched by index to BaseBikeVersion.All, so it needs a name for each version there, in the
    /// same order; a fifth version without a name would throw while the card is built.
    /// </summary>
    static readonly string[] Names = ["Standard", "Version 1", "Version 2", "Version 3"];

    public static Panel Build(MenuFrame menu)
    {
        var versions = BaseBikeVersion.All;
        Sprite[] pictures = [.. versions.Select(version => BikeDisplay.VersionPicture(version.ID))];
        // An array and not a lazy query, because the enlarger and the rows must hold the same
        // button instances; a second enumeration would create new buttons that the enlarger does
        // not know.
        Button[] thumbnails = [.. pictures.Select(Thumbnail)];
        menu.Root.Add(Enlarger(thumbnails, pictures));
        return Card(
            [Overline("Versions"), .. versions.Select((version, i) => VersionRow(version, Names[i], thumbnails[i]))])
            .Spaced(8).Padded(12).Wide(268).Named("Versions");
    }

    static Button Thumbnail(Sprite picture) => TileButton(
            Theme.Raised,
            null,
            Stack(Halo(Theme.Muted.WithAlpha(0.5f)), Picture(picture)).Padded(4),
            Icon(Icons.Magnify, 16, Theme.Muted).Anchored(Anchor.TopLeft, 4, 4))
        .Sized(112, 76).Named("Enlarge");

    /// <summary>
    /// The select button's caption starts blank, and its label goes to VersionVisual apart from the
    /// button so that the text can be set later.
    /// </summary>
    static Widget VersionRow(BaseBikeVersion version, string name, Button thumbnail) => Row(
            thumbnail,
            Column(
                Heading(name, 17),
                Small(TextButton(Theme.Buy, ButtonText(Figures.Whole(version.Price), 17), icon: Art.Money))
                    .Named("BuyVersion")
                    .As(out var buy),
                Small(TextButton(Theme.Secondary, ButtonText("", 17).As(out var caption))).As(out var select))
                .Spaced(6).Growing())
        .Named(name)
        .With(
            new VersionVisual
            {
                version = version,
                buyButton = buy,
                selectButton = select,
                selectButtonText = caption,
            });

    static Button Small(Button button) => button.Tall(ButtonHeight).Padded(6, 0).Spaced(4);
}
