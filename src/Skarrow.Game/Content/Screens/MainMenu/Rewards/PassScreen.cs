/*
 * Builds the season pass panel around a BattlePassManager, which gets the tiers from PassTiers,
 * the row to fill and the Tier method to build each rung. Tier stacks a free slot, a numbered rung
 * and, where there is one, a premium slot, and returns them with a BattlePassVisual that refers to
 * their parts. A ZureZareVisual on the body receives the manager along with the banner's labels,
 * bar and button. Clicking a slot runs Celebrate, which may throw money or coins into the wallet.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Frontend.Widgets;
using Skarrow.Game.Rewards.Pass;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

/// <summary>The season pass: a banner with the player's standing, over a ladder that scrolls sideways.</summary>
public sealed class PassScreen
{
    /// <summary>
    /// The track headings and the tiers are built from the same heights and gap, so the two stay in
    /// line: 178 + 6 + 44 + 6 + 178 = 412 for both.
    /// </summary>
    const float SlotWidth = 148, SlotHeight = 178, RungHeight = 44, LadderGap = 6;

    /// <summary>Grey, for the row to tint.</summary>
    static readonly BoxStyle SlotStyle = new(Color.White.Shaded(0.46f), 10)
    {
        FadeTo = Color.Hex(0x151A30),
        Border = 2,
    };

    /// <summary>
    /// Kept because Celebrate needs the wallet's burst when a slot is clicked, long after the
    /// constructor has ended.
    /// </summary>
    readonly MenuFrame menu;

    public PassScreen(MenuFrame menu)
    {
        this.menu = menu;
        var rows = Row().Spaced(0);
        // `rows` is shared: the manager is given it as the parent for the tiers, and the ladder
        // below scrolls it. It has no spacing because each tier brings its own margin.
        var pass = new BattlePassManager { allItems = PassTiers.Create(), rewardParent = rows, rewardPrefab = Tier };
        menu.Root.Add(new Node("Season pass").With(pass));

        var banner = Row(
            Stack(Title("", 44).Centered().As(out var level)).Styled(Theme.Primary with { Radius = 12 }).Sized(96, 84),
            Column(
                Row(Heading("Pass level", 26), Spacer(), Counter("", 20).As(out var experience)),
                ProgressBar(Theme.Gold, 14).As(out var bar),
                Caption("Every task reward you claim earns pass experience."),
                Expiry).Spaced(6).Growing(),
            Stack(Halo(Theme.Gold.WithAlpha(0.35f)), Picture(RewardArt.Bike(VehicleIds.SeasonPassPrize)))
                .Sized(270, 150),
            Column(
                Overline($"Premium, level {PassTiers.BikeTier}"),
                Heading(RewardArt.BikeName(VehicleIds.SeasonPassPrize), 26),
                BuyButton).Spaced(6).Wide(290))
            .Spaced(24).Styled(Theme.Tile(Theme.Violet) with { FadesSideways = true }).Padded(28, 4).Growing();
        // The blank widget stands in for the rung, so that "Premium" lines up with the lower
        // slots.
        var tracks = Column(
            Track("Free", Icons.Gift, Theme.Blue),
            new Widget().Tall(RungHeight),
            Track("Premium", Icons.Crown, Theme.Gold))
            .Spaced(LadderGap).Wide(104).Anchored(Anchor.Top);
        var ladder = Scrolling(rows, horizontal: true).Anchored(Anchor.Fill);

        menu.Fill(menu.Pass, "Season pass", Column(banner, Row(tracks, ladder)).Spaced(16).With(new ZureZareVisual
        {
            battlePassManager = pass,
            currentExperienceText = experience,
            levelText = level,
            experienceSlider = bar,
            buyButton = BuyButton,
            ladder = ladder,
        }));
    }

    /// <summary>
    /// Initialised before the constructor body, which places it in the banner and also hands it to
    /// the visual.
    /// </summary>
    public Button BuyButton { get; } = VipButton("Get premium").Named("BuyPass");

    /// <summary>
    /// Starts empty and is not written in this class, so its text has to be set through this
    /// property.
    /// </summary>
    public Label Expiry { get; } = Strong("", 15).Tinted(Theme.Gold);

    static Panel Track(string name, Sprite icon, Color color) =>
        Column(Icon(icon, 40, color), Heading(name, 19).Centered()).Spaced(4).Justified(Align.Center)
            .Styled(Theme.Tile(color)).Tall(SlotHeight);

    /// <summary>
    /// The colour is chosen when the rung is built. The thin bar runs the full width of the tier,
    /// and the badge's radius of 19 is half its height of 38, which rounds its ends fully.
    /// </summary>
    static Panel Rung(int tier, bool isReached)
    {
        var color = isReached ? Theme.Accent : Theme.Raised.Fill;
        return Stack(
            new Panel(new BoxStyle(color)).Tall(6),
            Stack(Heading($"{tier}", 20).Centered()).Styled(new BoxStyle(color, 19)).Sized(46, 38)).Tall(RungHeight);
    }

    /// <summary>
    /// The order of the calls is the order from top to bottom: free slot, rung, premium slot.
    /// Without a premium item the tier ends at the rung and the visual gets a null. The width is
    /// 148 + 10 = 158, which leaves 10 between neighbouring slots while the rung bars meet in one
    /// line.
    /// </summary>
    Node Tier(BattlePassItem free, BattlePassItem? premium)
    {
        var tier = Column().Spaced(LadderGap).Wide(SlotWidth + 10).Named($"Tier{free.itemTier}");
        var freeSlot = AddSlot(tier, free);
        tier.Add(Rung(free.itemTier, free.IsReached));
        var premiumSlot = premium is null ? null : AddSlot(tier, premium);
        return tier.With(new BattlePassVisual { free = freeSlot, premium = premiumSlot });
    }

    /// <summary>
    /// Adds the slot to the tier as well as returning its parts, so the caller must not add it
    /// again. The CLAIM chip lets the pointer through, because it lies over the button that has to
    /// take the click.
    /// </summary>
    PassSlot AddSlot(Widget tier, BattlePassItem item)
    {
        // Bikes get a picture that fits the space, other rewards an icon of 80. The same widget is
        // later the starting point of the burst.
        var icon = item.rewardType == RewardType.Motor ? Picture(item.itemIcon) : Icon(item.itemIcon, 80);
        var button = TileButton(SlotStyle, () => Celebrate(item, icon)).Named(item.isPremium ? "Premium" : "Free");
        button.Colors = ButtonColors.Default with { Disabled = Color.White };

        // The face lies over the button instead of inside it, so that it stays readable while the button is dimmed.
        tier.Add(Stack(
            button,
            Column(
                Stack(icon).Tall(92),
                Strong(item.itemName, 16).Centered().Wrapped().Growing(),
                Stack(
                    Chip("CLAIM", Theme.Green).Anchored(Anchor.Center).Set(it => it.BlocksPointer = false)
                        .As(out var claimable),
                    RewardArt.Tick(28).As(out var claimed),
                    Icon(Icons.Lock, 22, Theme.Muted).As(out var locked))).Spaced(0).Padded(6, 10))
            .Sized(SlotWidth, SlotHeight));
        // Claimable, claimed and locked marks were all built above in the same place, and are
        // handed over here together with the item whose state they show.
        return new PassSlot
        {
            item = item,
            button = button,
            itemIcon = icon,
            claimableIcon = claimable,
            claimedIcon = claimed,
            lockedIcon = locked,
        };
    }

    /// <summary>
    /// Visual only: it changes no balance. Reward types other than money and special coins, such as
    /// a bike, pass through without an effect.
    /// </summary>
    void Celebrate(BattlePassItem item, Widget origin)
    {
        if (item.rewardType == RewardType.Money)
            menu.Burst(origin);
        else if (item.rewardType == RewardType.SpecialCoin)
            menu.Burst(origin, CoinToTargetAnimation.CurrencyType.Coin);
    }
}
