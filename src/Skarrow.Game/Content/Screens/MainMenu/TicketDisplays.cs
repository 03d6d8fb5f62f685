/*
 * Shows the highway ticket count in two places and connects the buttons that use or earn tickets.
 * AddTo builds the notice for an empty purse, the count on the card and the quick play button. It
 * then gives these to one MapTicketManager on the menu's root and points the buttons at its
 * methods.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Missions.Tickets;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>The highway's tickets: on its card, and on the home screen's quick play.</summary>
static class TicketDisplays
{
    public static void AddTo(MenuFrame menu, HomeScreen home, Button card)
    {
        // The large bottom padding of 190 lifts the centred content towards the upper part of the
        // card.
        var notice = Column(
                Emblem(Icons.Ticket, Theme.Red, 64).Anchored(Anchor.Center),
                Title("Out of tickets", 28).Centered(),
                Paragraph("New ones arrive every day.", 17),
                VideoButton("+1 ticket").Named("TicketVideo").As(out var video))
            .Styled(Theme.Backdrop).Padded(new Insets(20, 0, 20, 190)).Justified(Align.Center).Named("OutOfTickets");
        // The notice dims the card, and must not fade with it.
        card.DisabledOpacity = 1;
        // The count ignores the pointer, so a click on it still reaches the card beneath.
        card.Holding(
            notice,
            Tickets(out var onCard).Styled(Theme.Glass).Padded(12, 4).Anchored(Anchor.TopRight, 12, 10)
                .Set(it => it.BlocksPointer = false));

        // Created without an action, since the manager that handles the click needs this button's
        // label first.
        var quickPlay = home.BesidePlay.Add(TileButton(
                Theme.Secondary,
                null,
                Column(ButtonText("Quick play").Centered(), Tickets(out var onButton).Justified(Align.Center))
                    .Spaced(0).Justified(Align.Center))
            .Sized(156, 64).Named("QuickPlay"));

        var tickets = menu.Root.Add(new Node("Map tickets")).Attach(new MapTicketManager
        {
            ticketCountText = onCard,
            ticketCountText2 = onButton,
            adButtonPanel = video,
            outOfTicketsPanel = notice,
            infiniteMapButton = card,
        });
        // Added with += to keep whatever the card already does, which then runs before UseTicket.
        // The two buttons below were made here without an action, so plain assignment is enough.
        card.Action += tickets.UseTicket;
        video.Action = tickets.WatchVideo;
        quickPlay.Action = tickets.StartGameFromQuickPlay;
    }

    /// <summary>
    /// Each call makes a new label, because the card and the quick play button need one each; the
    /// manager receives both.
    /// </summary>
    static Panel Tickets(out Label count) => Figure(Icons.Ticket, Heading("", 20).As(out count), Theme.Gold);
}
