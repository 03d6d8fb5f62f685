/*
 * Presents what a spin has brought and pays nothing itself. ShowPrize fills and opens the prize
 * panel, throws the confetti and sets the timer that closes the panel, while OnFrame keeps the
 * ticket count in step with the player's data.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Spin;

/// <summary>The spin screen around the wheel: its two modes, the ticket count and the prize.</summary>
public sealed class SpinUIController : Component
{
    const float PrizeSeconds = 3.6f, PrizeEntranceSeconds = 0.35f;
    const int CoinsPerConfetti = 10;

    public required Node normalPanel, ticketCountPanel;
    public required Label ticketCountText, cointext, bigWinText;
    public required Widget prizePanel;
    public required FortuneWheelConfetti confetti;
    public required AudioClip hitSound;

    Routine? hidingPrize;
    /// <summary>
    /// Null until the first frame, so that even a count of 0 gets written once.
    /// </summary>
    int? shownTickets;

    public void SpinNormalToPremium() => (normalPanel.Active, ticketCountPanel.Active) = (false, true);

    public void SpinPremiumToNormal() => (normalPanel.Active, ticketCountPanel.Active) = (true, false);

    public void ShowPrize(WheelSector sector, bool bringsVehicle)
    {
        AudioMixer.Instance.Play(hitSound);
        cointext.Text = $"+{Figures.Whole(sector.Coins)}";
        bigWinText.Active = sector.IsBigWin;
        // This has a meaning only for a big win; for other sectors the label has just been hidden.
        bigWinText.Text = bringsVehicle ? "and a new bike!" : $"and {WheelController.MoneyForOwnedVehicle} more!";
        prizePanel.Active = true;
        Tween(PrizeEntranceSeconds, Easing.OutBack, progress => prizePanel.Scale = float.Lerp(0.3f, 1, progress));
        // The timer of an earlier prize would otherwise close this one too soon.
        hidingPrize?.Stop();
        hidingPrize = After(PrizeSeconds, () => prizePanel.Active = false);
        // Whole division: 505 coins throw 50 pieces, and fewer than 10 throw none.
        confetti.StartConfettiEffect(sector.Coins / CoinsPerConfetti);
    }

    protected override void OnFrame()
    {
        int tickets = PlayerOperations.Instance.GetTicketCount();
        if (tickets != shownTickets)
            (ticketCountText.Text, shownTickets) = ($"{tickets}", tickets);
    }
}
