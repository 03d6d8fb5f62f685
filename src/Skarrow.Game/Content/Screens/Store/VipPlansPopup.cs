/*
 * Builds the popup that compares the two memberships, each plan with its picture, perks and buy
 * button. The perk texts are computed from the VipTier values, so they follow a change to the
 * tiers, while the badge and ad lines are fixed text.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens.MainMenu;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Web;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Store;

/// <summary>The two memberships side by side, with what each gives.</summary>
sealed class VipPlansPopup
{
    public VipPlansPopup(MenuFrame menu) => menu.Popups.subscriptionTypesObject = menu.AddPopup(
        "VipPopup",
        close => Popup("Ride as a VIP", Icons.Crown, 820, close, Grid(
            2,
            Plan(ProductIds.Vip, "VIP", BuyVip, [.. Perks(VipTier.Vip), "A badge by your name"]),
            Plan(
                ProductIds.VipPlus, "VIP PLUS", BuyVipPlus,
                [.. Perks(VipTier.Plus), "A badge by your name", "No banners or ad breaks"])).Spaced(16)));

    public Button BuyVip { get; } = BuyButton("Buy", StoreScreen.Buys(ProductIds.Vip)).Named("BuyVip");
    public Button BuyVipPlus { get; } = BuyButton("Buy", StoreScreen.Buys(ProductIds.VipPlus)).Named("BuyVipPlus");

    /// <summary>
    /// Indexed by the number itself, so a room size must lie from 0 to 10; 11 would throw.
    /// </summary>
    static readonly string[] Spelled =
        ["no", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    /// <summary>
    /// A factor of 1.2 reads as 20%; rounding hides float error such as 20.000005. The unlimited
    /// value gets words, not its number.
    /// </summary>
    static IEnumerable<string> Perks(VipTier tier) =>
    [
        $"{MathF.Round((tier.Factor - 1) * 100)}% more money and experience",
        tier.DailyTickets == TicketPurse.Unlimited
            ? "Unlimited highway tickets"
            : $"{tier.DailyTickets} highway tickets a day",
        $"Rooms for {Spelled[tier.RoomSize]} riders",
    ];

    /// <summary>
    /// The spacer takes up the spare height, keeping both buy buttons level though the lists differ
    /// in length.
    /// </summary>
    static Panel Plan(string id, string title, Button buy, IEnumerable<string> perks) => Column(
        [
            ProductArt.Of(id).Tall(120),
            Title(title, 32).Tinted(ProductArt.ColorOf(id)).Centered(),
            .. perks.Select(perk => Row(Icon(Icons.Check, 22, Theme.Green), Strong(perk))),
            Spacer(),
            buy,
        ]).Spaced(9).Styled(Theme.Tile(ProductArt.ColorOf(id))).Padded(22, 18).Tall(450);
}
