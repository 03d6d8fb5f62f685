/*
 * Settles a spin's result before the wheel moves, so the animation only reveals it. Each way to
 * pay passes MaySpin and ends in Spin, which stores the prize in owed and starts the wheel. When
 * the wheel stops, CheckResult pays through PayOut and raises the event; if this component is
 * disabled first, OnDisable pays instead. Both meet in owed, which PayOut empties, so whichever
 * comes second finds nothing to pay.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Spin;

/// <summary>Decides a spin of the fortune wheel: takes its price, draws its sector and pays it, exactly once.</summary>
public sealed class WheelController : Component
{
    public const float SpinPrice = 500;
    public const float MoneyForOwnedVehicle = 25_000;

    const float ButtonRestSeconds = 8;

    public required IReadOnlyList<WheelSector> sectors;
    public required FortuneWheel wheel;
    public required Button spinButton, spinButtonWithVideo, spinButtonWithTicket;

    /// <summary>The weights decide; without it every sector is as likely as any other.</summary>
    public bool simulate;

    readonly PlayerOperations player = PlayerOperations.Instance;

    /// <summary>The prize of the running spin.</summary>
    WheelSector? owed;
    /// <summary>
    /// Money and video spins share the first time and ticket spins have their own, so after a money
    /// spin the ticket button needs only the wheel to stop.
    /// </summary>
    float spinButtonsReadyAt, ticketButtonReadyAt;

    /// <summary>The wheel has stopped on this sector, and whether that brought the vehicle.</summary>
    public event Action<WheelSector, bool>? SpinResultEvent;

    public bool IsSpinning => owed is not null;

    /// <summary>The sector on which a draw from 0 to 1 falls, or -1. A boundary belongs to the lower one.</summary>
    public static int SectorAt(IReadOnlyList<WheelSector> sectors, float draw)
    {
        double totalProbability = sectors.Sum(sector => (double)sector.Weight), sum = 0;
        // An empty list also sums to 0 and ends here.
        if (totalProbability == 0)
        {
            Log.Error("Olasılık dizisi veya toplam olasılık sıfır olamaz.");
            return -1;
        }

        for (int i = 0; i < sectors.Count; i++)
        {
            sum += sectors[i].Weight;
            // The running sum is compared as a share of the total. Weights 50, 30 and 20 give
            // limits of 0.5, 0.8 and 1, so a draw of 0.5 falls on sector 0 and 0.6 on sector 1.
            if (draw <= sum / totalProbability)
                return i;
        }

        Log.Error("Bir hata oluştu: Rastgele sayı olasılıklı aralıklara uymuyor.");
        return -1;
    }

    public void StartSpin()
    {
        if (!MaySpin(player.HasEnoughMoney(SpinPrice), "Not enough money"))
            return;

        MotoTaskManager.Instance.OnFreeSpinUsed();
        player.AddMoney(-SpinPrice, withoutMissionIncrease: false, withoutBonus: false);
        Spin(ref spinButtonsReadyAt);
        DesignAnalytics.Event("Spin:WithMoney", 1);
    }

    public void StartSpinWithTicket()
    {
        if (!MaySpin(player.GetTicketCount() >= 1, "Not enough ticket"))
            return;

        MotoTaskManager.Instance.OnPremiumSpinUsed();
        player.AddTicket(-1);
        Spin(ref ticketButtonReadyAt);
        Report("Spin:WithTicket");
    }

    /// <summary>
    /// Nothing is spent here; the spin begins only when the finished video calls back.
    /// </summary>
    public void StartSpinWithRewardedAd()
    {
        if (MaySpin(Ads.Service.IsRewardedVideoAvailable, "Rewarded video is not available"))
            Ads.Service.ShowRewardedVideo(OnRewardedVideoFinished);
    }

    protected override void OnFrame()
    {
        bool isReady = !IsSpinning && Time.Now >= spinButtonsReadyAt;
        spinButton.Interactable = isReady && player.HasEnoughMoney(SpinPrice);
        spinButtonWithVideo.Interactable = isReady;
        spinButtonWithTicket.Interactable =
            !IsSpinning && Time.Now >= ticketButtonReadyAt && player.GetTicketCount() >= 1;
    }

    // The menu or the game is closing while the wheel may be turning.
    protected override void OnDisable() => PayOut();

    static void Report(string name)
    {
        DesignAnalytics.Event(name, 1);
        NamedAnalytics.Event(name);
    }

    /// <summary>
    /// Callers work out canPay for their own price. Only a missing payment is logged; a spin
    /// already running refuses quietly.
    /// </summary>
    bool MaySpin(bool canPay, string refusal)
    {
        if (!canPay)
            Log.Info(refusal);
        return canPay && !IsSpinning;
    }

    void OnRewardedVideoFinished(bool success)
    {
        // Asked again because another spin may have begun during the video, and owed has room for
        // one prize.
        if (!MaySpin(success, "Rewarded video failed"))
            return;

        Spin(ref spinButtonsReadyAt);
        Report("Spin:WithRewardedVideo");
    }

    void Spin(ref float buttonReadyAt)
    {
        // The reference lets the caller choose which buttons rest. The turn itself lasts 0.25 +
        // 4.4 + 0.35 = 5 seconds, so they stay off for about 3 more.
        buttonReadyAt = Time.Now + ButtonRestSeconds;
        // SectorAt answers -1 when it finds no sector, and Max turns that into the first one.
        int nextSector = simulate ? Math.Max(0, SectorAt(sectors, Chance.Value)) : Chance.Integer(0, sectors.Count);
        // Must be set before the wheel starts, or a menu closed during the turn would have nothing
        // to pay.
        owed = sectors[nextSector];

        // A video can outlast the menu.
        if (IsRunning)
            wheel.RotateWheel(nextSector, CheckResult);
        else
            PayOut();
    }

    void CheckResult()
    {
        // The prize was already paid when the component was disabled, so a wheel that stops later
        // raises no event.
        if (owed is not { } sector)
            return;

        // Asked before PayOut, which hands over the vehicle; afterwards a new one would look
        // already owned.
        bool bringsVehicle = sector.IsBigWin && !player.purchasedVehicleIDs.Contains(VehicleIds.SpinPrize);
        PayOut();
        SpinResultEvent?.Invoke(sector, bringsVehicle);
    }

    void PayOut()
    {
        if (owed is not { } sector)
            return;

        // Emptied before paying, so a repeated call returns early.
        owed = null;
        player.AddMoney(sector.Coins, withoutMissionIncrease: false, withoutBonus: false);
        // The sector's coins are paid either way. A big win adds the vehicle, or for a player who
        // owns it 25,000 more, without bonus or mission progress.
        if (sector.IsBigWin && player.purchasedVehicleIDs.Contains(VehicleIds.SpinPrize))
            player.AddMoney(MoneyForOwnedVehicle, withoutMissionIncrease: true, withoutBonus: true);
        else if (sector.IsBigWin)
            player.AddVehicleToPurchaseList(VehicleIds.SpinPrize);
        player.SaveData().Forget();
    }
}
