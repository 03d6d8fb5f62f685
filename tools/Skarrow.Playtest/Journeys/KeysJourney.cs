/*
 * Plays a first session by keyboard: the code moves the focus ring, checks where it landed, then
 * taps Return or Escape. RideTheTutorial and MeetTheGreetings lead to the home screen, the
 * shopping and settings methods start there and come back, and RideIn does so for three maps.
 * Where a method ends matters, since the next one often waits for the ring on the button used
 * last. Claim serves both the greeting calendar and ClaimTheDay, and GetBusted is the way out of
 * the highway.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>
/// A new player who never touches the mouse: the tutorial, the greetings, a bike, a purchase, the settings, a coupon,
/// the calendar and a ride in each map, all with Tab, the arrows, Return and Escape.
/// </summary>
public sealed class KeysJourney : IJourney
{
    const string DirtBike = "hondo_crx";

    static PlayerOperations Record => PlayerOperations.Instance;

    public void Play(Stage stage)
    {
        var player = stage.StartFirstTime();
        RideTheTutorial(player);
        bool claimed = MeetTheGreetings(player);
        player.Prepare(() => Record.money = 40_000);
        BuyABike(player);
        ShopInTheStore(player);
        ChangeTheSettings(player);
        // The day can be taken once, so it is claimed here only if no greeting has done it.
        if (!claimed)
            ClaimTheDay(player);
        foreach (var map in new[] { "Highway", "City", "Stunt" })
            RideIn(player, map);
    }

    static void RideTheTutorial(Player player)
    {
        var learner = new Learner(player, usesKeyboard: true);
        learner.WatchTheOpening();
        learner.TakeTheLessons();
        learner.SmashTheProps();

        player.WaitFor("the offer", () => player.HasRingOn("BuyStarter"));
        player.RingPicture("offer");
        player.Tap(Key.Escape);
        player.WaitForText("WAIT!");
        player.Expect("the offer's confirmation to open on taking it", player.HasRingOn("Take the offer"));
        player.RingPicture("wait");
        // The ring opens on taking the offer, so Return without this move would accept it.
        player.MoveRingTo("No, thanks", key: Key.Right);
        player.Tap(Key.Return);
        player.WaitForText("Enjoying Skarrow?");
        player.Expect("the rating to open on its way out", player.HasRingOn("Later"));
        player.RingPicture("rating");
        player.Tap(Key.Return);
    }

    /// <summary>Takes each popup of the start as it comes. True if one of them was the calendar, and it paid.</summary>
    static bool MeetTheGreetings(Player player)
    {
        player.WaitForScene(Game.Platform.GameScenes.Menu);
        player.WaitForText("Welcome to Skarrow");
        player.WaitFor("the welcome to take the focus", () => player.HasRingOn("Let's ride"));
        player.RingPicture("welcome");
        player.Tap(Key.Return);
        bool claimed = false;
        // Handles up to four popups, in whatever order they come. The ring on Play means that the
        // home screen is reached and ends the loop early; if a popup is still up after four
        // rounds, the wait below runs out.
        for (int popups = 0; popups < 4; popups++)
        {
            player.Wait(1.5f);
            if (player.HasRingOn("Play"))
                break;
            if (player.Sees("Daily rewards"))
                claimed = Claim(player, "greeting-calendar");
            else
            {
                player.RingPicture($"greeting-{popups}");
                player.Tap(Key.Escape);
            }
        }
        player.WaitFor("the home screen to open on Play", () => player.HasRingOn("Play"));
        player.RingPicture("home");
        return claimed;
    }

    static void BuyABike(Player player)
    {
        player.PressWithKeys("Garage");
        player.WaitForText("All bikes");
        player.MoveRingTo(DirtBike);
        player.RingPicture("garage-list");
        player.Tap(Key.Return);
        player.MoveRingTo("BuyWithMoney");
        player.RingPicture("garage-buy");
        float before = Record.money;
        player.Tap(Key.Return);
        player.WaitFor("the bike", () => Record.purchasedVehicleIDs.Contains(DirtBike));
        // 40,000 becomes 35,000. The exact sum would show a double charge as well.
        player.Expect("one price paid", Record.money == before - 5000);
        player.RingPicture("garage-bought");
        player.Tap(Key.Escape);
        player.WaitFor("the home screen, back on Garage", () => player.HasRingOn("Garage"));
    }

    static void ShopInTheStore(Player player)
    {
        player.PressWithKeys("Store");
        player.MoveRingTo("money_10k");
        player.RingPicture("store");
        // Both baselines are read before buying. The grant count must grow by exactly one, and the
        // money baseline serves the coupon too: 35,000 becomes 45,000 with the pack and 47,000
        // with the coupon.
        int grants = Record.grantedPurchases.Count;
        float money = Record.money;
        player.Tap(Key.Return);
        player.WaitForText("Test store: no real money");
        player.WaitFor("the sheet to open on Buy", () => player.HasRingOn("Buy"));
        player.RingPicture("purchase");
        player.Tap(Key.Return);
        player.WaitFor("the pack", () => Record.grantedPurchases.Count == grants + 1);
        player.Expect("the pack's money", Record.money == money + 10_000);
        player.WaitFor("the focus back on the pack", () => player.HasRingOn("money_10k"));

        player.PressWithKeys("Coupon");
        // Typed letters go to the focused control, so typing must wait until the field has the
        // focus.
        player.WaitFor("the code's field to take the typing", () => player.App.Ui.Focused?.Name == "CouponCode");
        player.Type("rider");
        player.Tap(Key.Return);
        player.WaitForText($"You won {Figures.Format(2000)} money!");
        player.RingPicture("coupon");
        player.Expect("the coupon's money", Record.money == money + 12_000);
        // This Escape closes the coupon and the next one leaves the store, with the ring on Store,
        // where ChangeTheSettings waits for it.
        player.Tap(Key.Escape);
        player.WaitFor("the store again", () => player.HasRingOn("Coupon"));
        player.Tap(Key.Escape);
    }

    static void ChangeTheSettings(Player player)
    {
        player.WaitFor("the home screen", () => player.HasRingOn("Store"));
        player.PressWithKeys("Settings");
        player.MoveRingTo("Volume", key: Key.Down);
        // The cast fails if the ring stopped on anything but a slider. The volume must start above
        // its minimum, or four steps to the left could not lower it.
        var volume = (Slider)player.RingedControl!;
        float before = volume.Value;
        for (int step = 0; step < 4; step++)
            player.Tap(Key.Left);
        player.Expect("the volume to go down", volume.Value < before);
        player.RingPicture("settings-volume");
        player.Tap(Key.Escape);
    }

    static void ClaimTheDay(Player player)
    {
        player.WaitFor("the home screen", () => player.HasRingOn("Settings"));
        player.PressWithKeys("Daily");
        player.WaitForText("Daily rewards");
        Claim(player, "calendar");
    }

    /// <summary>
    /// Takes the day on the open calendar and closes it. The result is a plain true for the
    /// caller's flag; a missing reward shows up in the wait and the check instead.
    /// </summary>
    static bool Claim(Player player, string picture)
    {
        float money = Record.money;
        int tickets = Record.GetTicketCount();
        player.MoveRingTo("Claim");
        player.RingPicture(picture);
        player.Tap(Key.Return);
        // A day may pay money or tickets, so a rise in either counts.
        player.WaitFor("the day's reward", () => Record.money > money || Record.GetTicketCount() > tickets);
        player.Expect("the day to be taken", !player.CanClick("Claim"));
        player.Tap(Key.Escape);
        return true;
    }

    /// <summary>Rams the traffic until the run ends, and leaves by the end's own buttons.</summary>
    static void GetBusted(Player player, Node bike)
    {
        player.EachFrame = new Fugitive(player, bike).Ram();
        player.WaitForText("Busted!", seconds: 60);
        player.LetGo();
        player.WaitFor("the run's end to open on Restart", () => player.HasRingOn("Restart"));
        player.RingPicture("busted");
        // Return on the opening focus would start another run.
        player.MoveRingTo("Main menu", key: Key.Left);
        player.Tap(Key.Return);
    }

    static void RideIn(Player player, string map)
    {
        // Before the first ride the ring still rests on the button used last, so a clickable Play
        // is enough as well.
        player.WaitFor("the home screen", () => player.HasRingOn("Play") || player.CanClick("Play"));
        player.PressWithKeys("Play");
        player.MoveRingTo(map, key: Key.Right);
        player.RingPicture($"play-{map.ToLowerInvariant()}");
        player.Tap(Key.Return);
        var bike = player.WaitForBike();
        var start = bike.Position;
        player.Hold(Key.W, 3);
        player.Expect($"the bike to move in the {map}", Vector3.Distance(bike.Position, start) > 5);
        player.Picture($"ride-{map.ToLowerInvariant()}");
        if (map == "Highway")
            GetBusted(player, bike);
        else
            player.Tap(Key.Escape);
        // An ad may or may not follow the ride, so it is looked for first, then left up for 5.1
        // seconds and closed.
        if (player.App.Ui.Screens.Any(screen => screen.Name == "Ad"))
        {
            player.Wait(5.1f);
            player.Tap(Key.Escape);
        }
        player.WaitForScene(Game.Platform.GameScenes.Menu);
        for (int popups = 0; popups < 6 && !player.CanClick("Play"); popups++)
        {
            player.Wait(1.5f);
            // Asked again after the wait, as Play may have come free meanwhile and Escape would
            // then hit the home screen itself.
            if (!player.CanClick("Play"))
                player.Tap(Key.Escape);
        }
    }
}
