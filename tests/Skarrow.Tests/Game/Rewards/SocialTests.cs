/*
 * Clicks the pages of the Social screen and compares the money paid with the marks shown.
 * OpenSocial returns the live button component, so a test can read markers before and after the
 * delayed reward. One test covers first visits, the other pages already rewarded in either of the
 * two places that record it.
 */
using System.Text.Json.Nodes;
using Skarrow.Game.Platform;
using Skarrow.Game.Rewards.Social;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Rewards;

public sealed class SocialTests : OnlineGame
{
    const string Discord = "discordButton";

    static readonly string[] PagesForGames = ["plgoButton", "rateUSButton"];
    static readonly string[] PagesForFollowers =
    [
        "facebookButton", "instagramButton", "tikTokSKRButton", "telegramButton", "tikTokQRVButton",
        "tikTokPLGOButton", Discord, "youtubeButton",
    ];

    public SocialTests() => Start();

    [Fact]
    public void Every_page_opens_and_pays_its_own_reward_and_is_marked_once_that_is_saved()
    {
        var opened = new List<Uri>();
        Shell.Current.LinkOpened += opened.Add;
        var buttons = OpenSocial();
        foreach (string page in PagesForGames.Concat(PagesForFollowers).Append("Website"))
            Player.Click(page);
        // Half a second is too soon for a mark, which waits for the save.
        Player.Wait(0.5f);
        Assert.DoesNotContain(buttons.pages, page => page.Marker.Active);

        Player.Wait(4);
        // Two game pages pay 5000 and eight follower pages 2000, on top of the starting 2000. The
        // website is the eleventh link and adds nothing.
        Assert.Equal(2000 + 2 * 5000 + 8 * 2000, Record.money);
        Assert.Equal(11, opened.Distinct().Count());
        Assert.All(buttons.pages, page => Assert.True(page.Marker.Active));
    }

    [Theory]
    [InlineData("elsewhere")]
    [InlineData("here, before any save")]
    public void A_page_rewarded_before_shows_its_mark_and_pays_nothing(string rewarded)
    {
        const string key = $"ButtonClicked_{Discord}";
        // The earlier reward is known either from the profile's list or from a local preference,
        // and each alone must suffice.
        if (rewarded == "elsewhere")
            RestartWith("ClickedButtons", new JsonArray(key));
        else
            Prefs.Plain.SetInt(key, 1);
        var buttons = OpenSocial();
        Assert.True(buttons.pages.Single(page => page.RewardKey == key).Marker.Active);

        Player.Click(Discord);
        Player.Wait(3);

        Assert.Equal(2000, Record.money);
    }

    SocialMediaButtons OpenSocial()
    {
        Player.ReachMenu().Click("Social");
        return Find.First<SocialMediaButtons>()!;
    }
}
