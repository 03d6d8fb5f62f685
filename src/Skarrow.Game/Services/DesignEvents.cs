/*
 * Sends one fixed analytics event per method through DesignAnalytics, each with the value 1 and a
 * name under the Maps prefix.
 */
using Skarrow.Game.Platform;

namespace Skarrow.Game.Services;

/// <summary>The analytics events of the menu's map choices.</summary>
public static class DesignEvents
{
    public static void SingleCityEvent() => DesignAnalytics.Event("Maps:SingleCity", 1);

    public static void SingleHighwayEvent() => DesignAnalytics.Event("Maps:SingleHighway", 1);

    public static void MultiplayerCityEvent() => DesignAnalytics.Event("Maps:MultiplayerCity", 1);
}
