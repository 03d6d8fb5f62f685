using System.Globalization;
using Skarrow.Game.Platform.Online;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Services;

/// <summary>Asks the server for the date at each load of the menu, as the device's clock can be set.</summary>
public sealed class TimeManager : Component
{
    public static TimeManager? Instance => App.Current.Slots.Find<TimeManager>();

    /// <summary>The server's moment as a date of the device's time zone. It stays null when the fetch fails.</summary>
    public DateTime? CurrentDate { get; private set; }

    protected override void OnCreate()
    {
        if (ClaimInstance(this))
            FetchWorldTime().Forget();
    }

    async Task FetchWorldTime()
    {
        try
        {
            var server = ServerClient.Current.Address;
            var reply = await Network.Current.CallAsync<WorldTimeApiResponse>(server, ApiPaths.WorldTime);
            var now = DateTimeOffset.Parse(reply.Datetime, CultureInfo.InvariantCulture);
            CurrentDate = TimeZoneInfo.ConvertTime(now, App.WallClock.LocalTimeZone).Date;
        }
        catch (Exception error) when (error is BackendException or FormatException)
        {
            Log.Error($"Error fetching time: {error.Message}");
        }
    }
}
