/*
 * Makes sure a daily calendar manager exists, then registers the three reward popups and keeps
 * their nodes in menu.Popups.
 */
using Skarrow.Game.Profile;
using Skarrow.Game.Rewards.Calendar;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

/// <summary>Puts the calendar, the wheel, the social pages and the start-up popups into the menu.</summary>
static class RewardScreens
{
    public static void AddTo(MenuFrame menu)
    {
        // An existing manager is kept, so building the menu again adds no second calendar and no
        // second refill handler.
        if (DailyRewardsManager.Instance is null)
            menu.Root.Add(new Node("Calendar").With(Calendar()));

        menu.Popups.dailyObject = menu.AddPopup("DailyPopup", close => CalendarPopup.Build(menu, close));
        menu.Popups.spinObject = menu.AddPopup("SpinPopup", close => SpinPopup.Build(menu, close));
        menu.Popups.socialObject = menu.AddPopup("SocialPopup", close => SocialPopup.Build(menu, close));
        // Must follow the calendar popup's line, since it passes that node on.
        StartupPopups.AddTo(menu, menu.Popups.dailyObject);
    }

    static DailyRewardsManager Calendar()
    {
        var calendar = new DailyRewardsManager();
        // The date is read when the event fires, not when the handler is added.
        calendar.OnNewDay += () => TicketPurse.Current.RefillFor(calendar.currentDateTime);
        return calendar;
    }
}
