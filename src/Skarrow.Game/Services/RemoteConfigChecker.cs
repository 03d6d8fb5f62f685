/*
 * Starts the online services, then fetches the configuration once and applies it value by value.
 * OnStart launches CheckDependencies without waiting; that awaits the server, asks for
 * notification permission and goes on to FetchDataAsync, which passes the result to Apply. Numbers
 * go through Number and InRange, while structured values are parsed inside Read, so that one bad
 * value does not stop the rest. Apply writes to preferences, to the linked components and to the
 * player's record, and leaves the version check until last.
 */
using System.Globalization;
using System.Text.Json;
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Garage.Advertising;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Services;

/// <summary>
/// Fetches the remote configuration at each start of the menu and hands every value to its user. A value that is
/// absent or out of range leaves things as they were.
/// </summary>
public sealed partial class RemoteConfigChecker : Component
{
    /// <summary>
    /// Names both the remote flag and the secure preference it is stored under, so changing it
    /// moves the two together.
    /// </summary>
    const string PartnerKey = "isPartnerActive";

    public required VehicleListData allVehicles;
    public required MaintenanceMode maintenanceMode;
    public required VersionController versionController;
    public Label? zureZareExpirationDateText;
    public Button? zureZarePanelButton;

    /// <summary>The remote coupon's code and the money that it pays.</summary>
    public event Action<string, float>? CouponFetched;

    protected override void OnStart() => CheckDependencies().Forget();

    // All that the services depend on here is their server, and the embedded one takes a moment to start.
    async Task CheckDependencies()
    {
        try
        {
            // The fetch needs a running server. If the start fails, the method returns before the
            // permission question and the fetch, and all settings stay as they are.
            await ServerClient.Current.StartAsync();
        }
        catch (BackendException error)
        {
            Log.Error($"The dependencies of the online services are unresolved: {error.Error}");
            return;
        }
        AskRequest();
        Log.Info($"The remote configuration is ready for version {AppInfo.Version}.");
        await FetchDataAsync();
    }

    async Task FetchDataAsync()
    {
        try
        {
            Apply(await RemoteConfig.FetchAsync());
        }
        catch (BackendException error)
        {
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {error.Error}");
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            // Reached when the reply cannot be parsed, and also when CheckVersion throws a
            // FormatException for a version such as "1.x".
            Log.Exception(error);
        }
    }

    void Apply(RemoteConfig config)
    {
        Read("motor_prices", () =>
        {
            if (config.Text("motor_prices") is { } prices)
                allVehicles.ApplyRemotePrices(prices);
        });
        // Negative limits are accepted. The cast drops any fraction, so 2.9 is stored as 2.
        if (Number(config, "ad_skip_limit", least: int.MinValue) is { } skipLimit)
            Prefs.Secure.SetInt("AdSkipLimit", (int)skipLimit);
        if (config.Flag(PartnerKey) is { } isPartnerActive)
            Prefs.Secure.SetBool(PartnerKey, isPartnerActive);
        // Both parts must be present: a code without a usable value raises no event. A value of 0
        // still counts as usable.
        if (config.Text("coupon_code") is { } code && Number(config, "coupon_value", least: 0) is { } value)
            CouponFetched?.Invoke(code, (float)value);
        // An absent flag keeps the present state, but the button and panel are refreshed either
        // way.
        maintenanceMode.isMaintenanceMode = config.Flag("maintenance_mode") ?? maintenanceMode.isMaintenanceMode;
        maintenanceMode.CheckMaintenanceMode();
        // Unlike the other values, an absent version overwrites the field with null, which
        // CheckVersion takes as nothing to prompt for.
        versionController.androidVersion = config.Text("android_version");
        if (Number(config, "bonus_config", least: 0) is { } bonus)
            PlayerOperations.Instance.RemoteConfigBonusRate = (float)bonus;
        // The least interval is 1, so 0 or 0.5 is ignored and the stored interval stays.
        if (Number(config, "stadium_ad_interval", least: 1) is { } interval)
            Prefs.Secure.SetInt(InGameAds.IntervalKey, (int)interval);
        Read("zurezare_config", () =>
        {
            if (config.Record<ZureZareConfig>("zurezare_config") is { } pass)
                ApplyPass(pass, config.FetchTime);
        });
        Read("infinite_multiplier", () =>
        {
            if (config.Record<InfiniteMultiplierConfig>("infinite_multiplier") is { } multipliers)
                StoreMultipliers(multipliers);
        });
        // Must follow the assignment of androidVersion. It can throw on a malformed version, so
        // standing last it cannot keep other values from being applied.
        versionController.CheckVersion();
    }

    // One value that cannot be read leaves the game's own, and every other value is still read.
    static void Read(string key, Action apply)
    {
        try
        {
            apply();
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"The remote value \"{key}\" could not be read and was ignored: {error.Message}");
        }
    }

    void ApplyPass(ZureZareConfig pass, DateTime fetchTime)
    {
        // A date without an offset is read as UTC. Parsing comes before both assignments, so an
        // unreadable date leaves the label and the button untouched.
        var expiry = DateTimeOffset.Parse(
            pass.expireDate, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        // Days holds whole days only: 60 hours left shows as 2 days.
        zureZareExpirationDateText?.Text = $"ZureZare Expires: {(expiry.UtcDateTime - fetchTime).Days} days";
        zureZarePanelButton?.Interactable = pass.isEnabled;
    }

    static void StoreMultipliers(InfiniteMultiplierConfig multipliers)
    {
        // The property's name doubles as the preference key, so renaming the property would orphan
        // the value already stored.
        Store(nameof(multipliers.timeScoreMultiplier), multipliers.timeScoreMultiplier);
        Store(nameof(multipliers.distanceScoreMultiplier), multipliers.distanceScoreMultiplier);
        Store(nameof(multipliers.carScoreMultiplier), multipliers.carScoreMultiplier);

        static void Store(string key, float? multiplier)
        {
            if (InRange(key, multiplier, least: 0) is { } value)
                Prefs.Secure.SetFloat(key, (float)value);
        }
    }

    static double? Number(RemoteConfig config, string key, double least) => InRange(key, config.Number(key), least);

    /// <summary>
    /// Null means absent and passes through without a log entry. Any other value must be at least
    /// the given minimum and stay finite as a float: NaN fails the comparison, and 1e39 becomes
    /// infinity in the cast, so both are logged and turned into null.
    /// </summary>
    static double? InRange(string key, double? value, double least)
    {
        if (value is null || value >= least && float.IsFinite((float)value))
            return value;
        Log.Error($"The remote value \"{key}\" is out of range and was ignored: {value}");
        return null;
    }
}
