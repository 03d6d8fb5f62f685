/*
 * Builds the starter offer's canvas: the offer itself and a confirmation that asks again before
 * the player leaves. Both carry a buy button that calls the same static StarterOfferButton method.
 * The StarterOfferButton attached to the canvas receives the price labels, which start empty, and
 * the buttons for closing, staying and leaving.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Garage.Store;
using Skarrow.Protocol.Web;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Store;

/// <summary>The starter offer, as the tutorial's end and the menu show it. It is hidden until then.</summary>
static class StarterOfferPanel
{
    public static Canvas Build()
    {
        // The popup's own close action does nothing, because its close button is handed to
        // StarterOfferButton below. The large tile's height of 330 matches two small rows of 160
        // and the gap of 10.
        var offer = Popup(
            "Starter offer", Icons.Gift, 900, () => { },
            Row(
                Tile(ProductIds.Kasawakie2H, "Kasawakie 2H").Sized(430, 330),
                Grid(
                    2,
                    Tile(ProductIds.Money(PurchaseGrants.StarterOfferMoney), $"{Figures.Whole(PurchaseGrants.StarterOfferMoney)} money"),
                    Tile(ProductIds.VipPlus, "VIP plus"),
                    Tile(ProductIds.Pass, "Premium pass"),
                    Tile(ProductIds.RemoveAds, "No ads")).Spaced(10).Growing()).Spaced(10),
            Row(
                Chip("ONE TIME", Theme.Gold),
                ProductArt.Struck(Heading("", 24).Tinted(Theme.Muted).As(out var normalPrice)),
                TextButton(Theme.Buy, ButtonText("Buy", 28).As(out var price), StarterOfferButton.BuyStarterOffer)
                    .Sized(260, 58).Named("BuyStarter").Main()).Spaced(22).Justified(Align.Center));
        var confirmation = Modal(Sheet(
            520,
            Heading("", 26).Centered().As(out var header),
            Stack(ProductArt.Struck(Strong("", 22).Tinted(Theme.Night).As(out var fullPrice)))
                .Styled(new BoxStyle(Color.White, 8)).Sized(160, 48),
            Strong("", 20).Centered().As(out var saved),
            BuyButton("Take the offer", StarterOfferButton.BuyStarterOffer).Main(),
            Row(
                SecondaryButton("Look again").Growing().As(out var stay),
                SecondaryButton("No, thanks").OnKeys(Engine.Input.Key.Escape).Growing().As(out var leave))));
        // Sorts at 101, one above Popups. The close button is found by name, so the popup must
        // contain a button called "Close". "Yes" in the confirmation means leaving and "No" means
        // looking again, so do not swap them to match the buy button.
        return new Canvas("StarterOffer", SortOrders.Popups + 1).Hidden().Holding(Modal(offer), confirmation)
            .With(new StarterOfferButton
            {
                priceText = price,
                normalPriceText = normalPrice,
                closeOfferButton = (Button)offer.Descendant("Close")!,
                confirmationPopup = confirmation,
                confirmationPopupYesButton = leave,
                confirmationPopupNoButton = stay,
                confirmationPopupHeaderText = header,
                confirmationPopupPriceText = fullPrice,
                confirmationPopupSavedText = saved,
            });
    }

    /// <summary>
    /// The height of 160 is only a default; the motorcycle's tile overrides it with a later Sized
    /// call.
    /// </summary>
    static Panel Tile(string id, string caption) => Column(ProductArt.Of(id).Growing(), Heading(caption, 20).Centered())
        .Spaced(2).Styled(Theme.Tile(ProductArt.ColorOf(id))).Padded(10).Tall(160);
}
