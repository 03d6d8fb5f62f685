/*
 * Runs the bundle's countdown across game starts. OnStart decides through ResumeOrCreateOffer
 * whether the panel is shown, and OnFrame updates the clock until the time runs out or the content
 * is owned. The end time and the count of starts since then are kept in Prefs, so the countdown
 * goes on while the game is closed.
 */
using System.Globalization;
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Garage.Store;

/// <summary>Shows the bundle for a day, and again from the second start after its end, until it is owned.</summary>
public sealed class OfferTimer : Component
{
    const string EndTimeKey = "OfferEndTime", EntrancesKey = "PostOfferEntrances";
    const int EntrancesToRearm = 2;
    const float OfferDurationHours = 24;

    public required Label offerTimerText;
    public required Node offerPanel;

    DateTime endTime;
    bool isOfferActive;
    /// <summary>
    /// The second last written to the label, so that OnFrame sets the text once a second and not on
    /// each frame.
    /// </summary>
    int shownSeconds;

    static bool IsContentOwned => Prefs.Secure.GetBool(PurchaseGrants.BundleOwnedKey)
        || PlayerOperations.Instance.Vip == VipTier.Plus
        || PlayerOperations.Instance.purchasedVehicleIDs.Contains(VehicleIds.Kasawakie2H);

    static DateTime Now => Time.UtcNow;

    /// <summary>
    /// Ownership is tested first, so an owner's start neither creates an offer nor counts as an
    /// entrance.
    /// </summary>
    protected override void OnStart() => SetOfferActive(!IsContentOwned && ResumeOrCreateOffer());

    protected override void OnFrame()
    {
        if (!isOfferActive)
            return;
        var left = endTime - Now;
        // Ownership is checked again here, so that a purchase during the countdown hides the panel
        // at once.
        if (left <= TimeSpan.Zero || IsContentOwned)
        {
            Log.Info("Offer has just ended. Hiding offer panel.");
            SetOfferActive(false);
        }
        else if (shownSeconds != (int)left.TotalSeconds)
        {
            shownSeconds = (int)left.TotalSeconds;
            // TotalHours is used because Hours wraps at a day: a full 24 hours reads 24:00:00, not
            // 00:00:00.
            offerTimerText.Text = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        }
    }

    void SetOfferActive(bool isActive) => offerPanel.Active = isOfferActive = isActive;

    bool ResumeOrCreateOffer()
    {
        if (ReadEndTime() is not { } storedEnd)
        {
            CreateOffer();
            Log.Info($"No existing data found. Created a new offer. Ends at {endTime}.");
            return true;
        }
        endTime = storedEnd;
        if (endTime > Now)
        {
            Log.Info($"Existing offer is active. It ends at {endTime}.");
            return true;
        }
        // The first start after the end counts 1, below EntrancesToRearm, and stays hidden; the
        // second counts 2 and creates a new offer, which sets the count back to 0.
        int entrances = Prefs.Secure.GetInt(EntrancesKey) + 1;
        Prefs.Secure.SetInt(EntrancesKey, entrances);
        Log.Info($"Offer ended before now. postOfferEntrances = {entrances}");
        if (entrances < EntrancesToRearm)
        {
            Log.Info("Offer is inactive until the player opens the game enough times.");
            return false;
        }
        CreateOffer();
        Log.Info($"Offer reactivated. New end time: {endTime}");
        return true;
    }

    void CreateOffer()
    {
        endTime = Now.AddHours(OfferDurationHours);
        // The "o" format keeps the UTC mark, which ReadEndTime relies on to tell the kind of time.
        Prefs.Secure.SetString(EndTimeKey, endTime.ToString("o"));
        Prefs.Secure.SetInt(EntrancesKey, 0);
    }

    /// <summary>
    /// The end is stored in UTC. Earlier builds stored this machine's local time without a zone: such an end is read
    /// in the machine's zone and stored again in UTC, once.
    /// </summary>
    DateTime? ReadEndTime()
    {
        string text = Prefs.Secure.GetString(EndTimeKey, "");
        // Missing or unreadable text gives null, and the caller then starts a new offer.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var end))
            return null;
        if (end.Kind == DateTimeKind.Utc)
            return end;

        // An end of 18:00 in a zone three hours ahead of UTC becomes 15:00 UTC.
        end = new DateTimeOffset(end, App.WallClock.LocalTimeZone.GetUtcOffset(end)).UtcDateTime;
        Prefs.Secure.SetString(EndTimeKey, end.ToString("o"));
        Log.Info($"Stored the offer's end in UTC: {end:o}.");
        return end;
    }
}
