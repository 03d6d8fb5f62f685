using Skarrow.Engine.Ui;
using Skarrow.Game.Garage.Store;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Ride;

/// <summary>Offers VIP plus after an ad in a ride. It is hidden until then.</summary>
public sealed class VipPlusPopup : Canvas
{
    public VipPlusPopup()
        : base("VIP plus offer", SortOrders.Popups)
    {
        Active = false;
        // It covers the controls, so the bike must not roll on under it.
        Attach(new Pause());
        var buy = TextButton(Theme.Buy, ButtonText("Buy").As(out var price), IAPButton.BuyVip2, Icons.Crown);
        var actions = Row(SecondaryButton("Keep riding", Close).Growing(), buy.Named("BuyVipPlus").Growing());
        this.Attach(new IAPButton { priceText = price });
        Add(Modal(Popup("Tired of ads?", Icons.Crown, 500, Close,
            Paragraph("Go <color=#FFC83D>VIP PLUS</color> and never stop riding.", 20),
            Benefit(Icons.Shield, "No more banners or ad breaks"),
            Benefit(Icons.Ticket, "Unlimited highway tickets"),
            Benefit(Icons.Bolt, "25% more money and experience"),
            Benefit(Icons.Riders, "Rooms for ten riders"),
            actions.Padded(6, 4))));
    }

    static Panel Benefit(Sprite icon, string text) => ListRow(Icon(icon, 26, Theme.Gold), Strong(text));

    void Close() => Active = false;
}
