/*
 * Checks how values published on the test server reach the saved settings, the record and the
 * menu. A test sets values with Publish or SetRemoteValue, then starts the game or reloads the
 * menu, since that is when they are read. After a reload it must wait for the answer before it
 * looks at the results. Applied gathers five results from different stores, so that one comparison
 * shows whether any of them moved.
 */
using System.Text.Json.Nodes;
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Notifications;
using Skarrow.Game.Services;

namespace Skarrow.Tests.Game.Services;

public sealed class RemoteConfigTests : OnlineGame
{
    static (int, int, float, float, float) Applied => (
        Prefs.Secure.GetInt("AdSkipLimit"),
        Prefs.Secure.GetInt("StadiumAdInterval"),
        Prefs.Secure.GetFloat("carScoreMultiplier"),
        Record.RemoteConfigBonusRate,
        Record.vehicleListData!.Find(VehicleIds.Rc390)!.vehiclePrice);

    [Theory]
    [InlineData(null, 0)]
    [InlineData("-3", 5)]
    [InlineData("1e99", 5)]
    public void Values_that_go_missing_or_out_of_range_leave_the_last_good_ones(string? bad, int errors)
    {
        Publish("7.9");
        // Whole-number settings drop the fraction, so 2.9 is stored as 2 and the interval of 7.9
        // as 7, while the rates and the price keep 7.9.
        Server.SetRemoteValue("ad_skip_limit", 2.9);
        Start();
        Assert.Equal((2, 7, 7.9f, 7.9f, 7.9f), Applied);

        Publish(bad);
        Server.SetRemoteValue("ad_skip_limit", null);
        // The handler is attached before the answer arrives, so a coupon with a missing or bad
        // value would be caught here.
        ReloadMenu().CouponFetched += (_, _) => Assert.Fail("The coupon is worthless.");
        Player.Wait(1);

        Assert.Equal((2, 7, 7.9f, 7.9f, 7.9f), Applied);
        // A bad number sits under five keys and is reported once for each. Missing values, among
        // them ad_skip_limit in every case, are passed over without an error.
        Assert.Equal(errors, Errors.Count(error => error.Contains("out of range")));
    }

    [Fact]
    public void The_pass_shows_its_whole_days_by_the_servers_clock_and_can_be_switched_off()
    {
        Start();
        // 36 hours are a day and a half, of which the label shows only the 1 whole day.
        string expireDate = Stage.Clock.GetUtcNow().AddHours(36).ToString("o");
        Server.SetRemoteValue("zurezare_config", $$"""{ "expireDate": "{{expireDate}}", "isEnabled": false }""");

        var reader = ReloadMenu();
        // The widgets are put in place after the reload but before the wait, so they are there
        // when the values come in.
        var label = reader.zureZareExpirationDateText = new Label();
        var button = reader.zureZarePanelButton = new Button();
        Player.Wait(1);

        Assert.Equal(("ZureZare Expires: 1 days", false), (label.Text, button.Interactable));
    }

    [Fact]
    public void A_mistyped_expiry_leaves_the_pass_alone_and_every_value_after_it_is_read()
    {
        Publish("7.9");
        Server.SetRemoteValue("zurezare_config", """{ "expireDate": "the end of May", "isEnabled": true }""");
        Start();

        Assert.Equal((2, 7, 7.9f, 7.9f, 7.9f), Applied);
        Assert.Contains(Errors, error => error.Contains("\"zurezare_config\" could not be read"));
    }

    [Fact]
    public void A_refused_permission_stops_nothing_and_a_push_is_logged_once_however_many_menus_there_were()
    {
        Start();
        var pushes = new RefusedNotifications();
        Player.App.Slots.Set<INotifications>(pushes);
        List<string> lines = [];
        Player.App.Log.Written += entry => lines.Add(entry.Message);
        Server.SetRemoteValue("isPartnerActive", true);
        // Two more menus, so that a reader which listened anew in each would log the push more
        // than once.
        ReloadMenu();
        ReloadMenu();
        Player.Wait(1);

        pushes.Push(token: "secret", sender: "studio");

        Assert.True(Prefs.Secure.GetBool("isPartnerActive"));
        Assert.Contains(lines, line => line.EndsWith(" PermissionCallbacks_PermissionDenied"));
        Assert.Single(lines, "Received a new message from: studio");
        // The push carries a token as well as a message, and the token must not reach the log.
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    /// <summary>
    /// Writes the same number under five keys, each in the JSON shape its reader expects, by
    /// replacing the "#". Null removes all five values instead.
    /// </summary>
    void Publish(string? number)
    {
        foreach (string key in new[] { "stadium_ad_interval", "bonus_config", "coupon_value" })
            Set(key, "#");
        Set("infinite_multiplier", """{ "carScoreMultiplier": # }""");
        Set("motor_prices", """{ "motorPrices": [{ "motorID": "rc390", "price": # }] }""");

        void Set(string key, string json) =>
            Server.SetRemoteValue(key, number is null ? null : JsonNode.Parse(json.Replace("#", number)));
    }

    /// <summary>
    /// Returns the new menu's reader after a single frame, which leaves the caller time to attach
    /// handlers and widgets before the values arrive.
    /// </summary>
    RemoteConfigChecker ReloadMenu()
    {
        Player.App.Scenes.Load(GameScenes.Menu);
        Stage.Frame();
        return Find.First<RemoteConfigChecker>()!;
    }

    /// <summary>
    /// Refuses at once, inside the request itself, and lets the test send a push although
    /// permission was denied.
    /// </summary>
    sealed class RefusedNotifications : INotifications
    {
        public event Action<string>? TokenReceived, MessageReceived;

        public bool HasPermission(string permission) => false;

        public void RequestPermission(string permission, Action<PermissionAnswer> answered) =>
            answered(PermissionAnswer.Denied);

        public void Push(string token, string sender)
        {
            TokenReceived?.Invoke(token);
            MessageReceived?.Invoke(sender);
        }
    }
}
