/*
 * Builds the popup that lists the social pages, each with a link and a money reward. Page makes
 * one tile and returns it in a SocialPage together with its marker, link and reward. Build lays
 * the tiles out in a grid, then hands the same array to SocialMediaButtons, whose Rewarded event
 * sets off a burst on the page's button.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Rewards.Social;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

static class SocialPopup
{
    /// <summary>
    /// The first two pages name GameReward, while the others leave the argument out and get
    /// PageReward.
    /// </summary>
    const float PageReward = 2000, GameReward = 5000;

    public static Widget Build(MenuFrame menu, Action close)
    {
        var links = Configuration.Current.Social;
        // The ten pages fill two rows of five in the grid below, in this order.
        SocialPage[] pages =
        [
            Page("rateUSButton", "Rate us", Icons.Star, Theme.Gold, links.RateUs, GameReward),
            Page("plgoButton", "Our bicycle game", Icons.Bicycle, Theme.Green, links.BicycleGameReferral, GameReward),
            Page("tikTokSKRButton", "Skarrow TikTok", Icons.Music, Theme.Accent, links.GameTikTok),
            Page("tikTokQRVButton", "Studio TikTok", Icons.Music, Theme.Violet, links.StudioTikTok),
            Page("tikTokPLGOButton", "Bicycle TikTok", Icons.Music, Theme.Green, links.BicycleGameTikTok),
            Page("facebookButton", "Facebook", Icons.Like, Theme.Blue, links.Facebook),
            Page("instagramButton", "Instagram", Icons.Camera, Theme.Accent, links.Instagram),
            Page("youtubeButton", "YouTube", Icons.Film, Theme.Red, links.Youtube),
            Page("discordButton", "Discord", Icons.Chat, Theme.Violet, links.Discord),
            Page("telegramButton", "Telegram", Icons.Send, Theme.Blue, links.Telegram),
        ];
        var popup = Popup(
            "Follow us", Icons.Social, 940, close,
            Paragraph("Each page opens in your browser, and your first visit earns a reward."),
            Grid(5, pages.Select(page => page.Button)),
            Row(
                SecondaryButton("Website", icon: Icons.Globe).Growing().As(out var website),
                SecondaryButton("More from us", MediaLinks.OpenPlgo, Icons.Bicycle).Growing(),
                SecondaryButton("#skarrow", TikTokForward.OpenTikTok, Icons.Music).Growing())
                .Padded(new Insets(6, 6, 6, 0)));
        // This comes after the popup is built because the website button only exists once the row
        // above has been evaluated. The pages must be the very objects whose buttons are in the
        // grid.
        popup.Attach(new SocialMediaButtons { pages = pages, websiteButton = website }).Rewarded +=
            page => menu.Burst(page.Button);
        return popup;
    }

    /// <summary>
    /// The reward goes both into the tile's text and into the SocialPage, so the amount shown and
    /// the amount passed on cannot differ.
    /// </summary>
    static SocialPage Page(
        string name, string caption, Sprite icon, Color color, string link, float reward = PageReward)
    {
        // The tile gets null for its action, as the button reaches SocialMediaButtons through the
        // SocialPage. The tick is captured as marker for the same reason.
        var button = TileButton(
            Theme.Tile(color),
            null,
            Column(
                Icon(icon, 52, color),
                Heading(caption, 18).Centered(),
                Figure(Art.Money, Heading($"{reward}", 18)).Justified(Align.Center)).Spaced(8).Justified(Align.Center),
            RewardArt.Tick(30).Named("SocialNotification").Anchored(Anchor.TopRight, 8, 8).As(out var marker));
        return new SocialPage(button.Tall(160).Named(name), marker, link, reward);
    }
}
