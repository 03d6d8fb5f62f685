namespace Skarrow.Game.Content.Screens;

/// <summary>What lies over what. Ordinary screens are at 0.</summary>
public static class SortOrders
{
    public const int Popups = 100;

    /// <summary>Things that fly over the popups, such as coins.</summary>
    public const int Effects = 200;

    /// <summary>No internet, a ban, maintenance and their like.</summary>
    public const int StandingPanels = 600;

    public const int Covers = 700;
    public const int Ads = 800;
    public const int Dialogs = 900;
}
