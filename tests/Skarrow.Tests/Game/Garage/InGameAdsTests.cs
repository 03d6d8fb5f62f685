using Skarrow.Game.Garage.Advertising;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Tests.Game.Riding;

namespace Skarrow.Tests.Game.Garage;

public sealed class InGameAdsTests
{
    [Fact]
    public void Ads_come_on_the_timer_and_every_second_one_is_followed_by_the_offer()
    {
        using var ride = new TestRide();
        var offer = Start(ride);

        ride.Run(10.5f);
        Assert.Equal((1, false), (ride.Ads.Shown.Count, offer.Active));
        ride.Ads.IsInterstitialAvailable = false;
        ride.Run(10);
        ride.Ads.IsInterstitialAvailable = true;
        ride.Run(9);
        Assert.Single(ride.Ads.Shown);
        ride.Run(1);

        Assert.Equal((2, true), (ride.Ads.Shown.Count, offer.Active));
        Assert.True(ride.Bike.airTimeSettings.freestyle);
    }

    [Fact]
    public void The_tutorial_gets_no_ads_and_keeps_its_rider_on_the_bike()
    {
        using var ride = new TestRide();
        ride.App.Spawn(new TutorialStateManager()).StartTutorial();
        Start(ride);

        ride.Run(21);

        Assert.Empty(ride.Ads.Shown);
        Assert.True(ride.Status.impactThreshold > 1000);
    }

    static Node Start(TestRide ride)
    {
        Prefs.Secure.SetInt(InGameAds.IntervalKey, 10);
        return ride.App.Spawn(new InGameAds { vip2Popup = new Node().Hidden() }).vip2Popup;
    }
}
