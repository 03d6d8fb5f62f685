using Skarrow.Engine.Input;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Frontend;

/// <summary>
/// Each button is clicked once in one game and twice in quick succession in a twin of it; both must end alike, with
/// the grant taken once and no sheet more than the single click left.
/// </summary>
public sealed class DoubleClickTests
{
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["the Buy of a purchase sheet"] = new("Buy", player =>
        {
            player.Click("Store");
            player.Click("money_10k");
            player.WaitForText("Test store: no real money");
        }),
        ["the Buy of a purchase sheet over the VIP plans"] = new("Buy", player =>
        {
            player.Click("VIP");
            player.Click("BuyVipPlus");
            player.WaitForText("Test store: no real money");
        }),
        ["the purchase of a garage bike"] = new("BuyWithMoney", player =>
        {
            player.Prepare(() => Record.money = 40_000);
            player.Click("Garage");
            player.Click("hondo_crx");
        }),
        ["the offer in the starter offer's last word"] = new("Take the offer", player =>
        {
            player.Click("Offers");
            player.Click("SeeStarter");
            player.Click("Close");
        }),
        ["the Claim of a calendar day"] = new("Claim", player => player.Click("Daily"), "Day1"),
        ["the Claim of a task"] = new("Claim", player =>
        {
            player.Prepare(() => Record.completedMissionCount = 5);
            player.Click("Tasks");
        }, "G12"),
        ["the Claim of a pass tier"] = new("Free", player =>
        {
            player.Prepare(() => (Record.battlePassLevel, Record.battlePassXP) = (9, 75));
            player.Click("Pass");
        }, "Tier2"),
        ["a paid spin"] = new("Spin for 500", player => player.Click("Spin"), Settle: 7),
        ["the collect of a social page"] = new("rateUSButton", player => player.Click("Social"), Settle: 5),
        ["the Ride of a map card"] = new("Highway", player => player.Click("Play"), Settle: 3),
    };

    const float DoubleClickGap = 0.15f;

    static PlayerOperations Record => PlayerOperations.Instance;

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_double_click_on_lands_once(string button)
    {
        var (once, twice) = (Play(Cases[button], clicks: 1), Play(Cases[button], clicks: 2));

        Assert.NotEqual(once.Before, once.After);
        Assert.Equal(once.After, twice.After);
    }

    static (string Before, string After) Play(Case what, int clicks)
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        what.Open(player);
        player.Wait(1);
        string before = Snapshot(player);
        player.PointAt(what.Button, what.Within);
        for (int click = 0; click < clicks; click++)
        {
            player.Hold(Key.Pointer);
            player.Release(Key.Pointer);
            // A quick hand: the second press comes a little after the first release.
            player.Wait(DoubleClickGap);
        }
        player.Wait(what.Settle);
        return (before, Snapshot(player));
    }

    /// <summary>What a grant changes, and the sheets and scene on the screen.</summary>
    static string Snapshot(Player player)
    {
        int sheets = player.App.Ui.Widgets.Count(widget => widget.HoldsFocus);
        return $"money {Record.money}, coins {Record.specialCoin}, spin tickets {Record.GetTicketCount()}, "
            + $"experience {Record.experience}, bikes {string.Join(' ', Record.purchasedVehicleIDs)}, "
            + $"purchases {Record.grantedPurchases.Count}, map tickets {TicketPurse.Current.Count}, sheets {sheets}, "
            + $"scene {player.App.Scenes.Active?.BuildIndex}, loading {player.App.Scenes.IsLoading}";
    }

    /// <param name="Open">Brings the button on the screen.</param>
    /// <param name="Within">The name of what holds the button, where several are alike.</param>
    /// <param name="Settle">Seconds for all that the click sets off to end.</param>
    sealed record Case(string Button, Action<Player> Open, string? Within = null, float Settle = 1.5f);
}
