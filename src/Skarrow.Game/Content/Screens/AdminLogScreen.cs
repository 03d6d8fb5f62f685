/*
 * Builds a hidden canvas that holds a tab and the log sheet it opens. The tab and the popup's
 * close button do no more than switch the sheet's Active flag, while a LiveLog attached to the
 * sheet gets the log, the column for its lines and Line as their template.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Services;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens;

/// <summary>An administrator's view of the live log. Closed, it leaves a tab on the window's edge.</summary>
static class AdminLogScreen
{
    public static Canvas Build()
    {
        // Made empty and filled below, because the popup's close action needs the sheet to exist
        // first.
        var sheet = Modal();
        var tab = IconButton("AdminLog", Icons.Shield, () => sheet.Active = true, 32).Anchored(Anchor.Bottom, 0, 2);
        sheet.Holding(Popup(
            "Administrator's log", Icons.Shield, 900, () => sheet.Active = false,
            Column(Scrolling(Column().Spaced(4).As(out var lines))).Styled(Theme.Well).Padded(14).Growing()).Tall(520));
        sheet.Attach(new LiveLog { log = App.Current.Slots.Get<RecentLog>(), lines = lines, lineTemplate = Line });
        return new Canvas("DebugPanel", SortOrders.StandingPanels - 1).Holding(tab, sheet.Hidden()).Hidden();
    }

    static Label Line(LogLevel level, string text) => Text(text, 15).Plain().Wrapped().Tinted(level switch
    {
        LogLevel.Error => Theme.Red,
        LogLevel.Warning => Theme.Gold,
        _ => Theme.Muted,
    });
}
