namespace Skarrow.Game.Profile;

/// <summary>
/// What a VIP level gives: the one table that every reader asks, through <see cref="PlayerOperations.Vip"/>.
/// </summary>
/// <param name="Factor">Multiplies the money and the experience earned.</param>
/// <param name="RoomSize">The most riders of a room that the player opens.</param>
/// <param name="DailyTickets">The map tickets that each day brings.</param>
/// <param name="Suffix">Follows the figures that the factor has raised.</param>
/// <param name="SkipsMenuAds">No interstitial before the multiplayer menu or a fast join.</param>
/// <param name="IsAdFree">No banner and no interstitial anywhere.</param>
public sealed record VipTier(int Level, float Factor, int RoomSize, int DailyTickets, string Suffix, bool SkipsMenuAds,
    bool IsAdFree)
{
    public const int NoneLevel = 0, VipLevel = 1, PlusLevel = 2;

    public static readonly VipTier None = new(NoneLevel, 1, 4, 5, "", SkipsMenuAds: false, IsAdFree: false);
    public static readonly VipTier Vip = new(VipLevel, 1.15f, 8, 25, "(VIP)", SkipsMenuAds: true, IsAdFree: false);
    public static readonly VipTier Plus =
        new(PlusLevel, 1.25f, 10, TicketPurse.Unlimited, "(VIP Plus)", SkipsMenuAds: true, IsAdFree: true);

    public static IReadOnlyList<VipTier> All { get; } = [None, Vip, Plus];

    /// <summary>The room sizes on offer: this tier's and those of the tiers below.</summary>
    public IEnumerable<int> RoomSizes => All.Take(Level + 1).Select(tier => tier.RoomSize);

    public static bool IsKnown(int level) => level >= 0 && level < All.Count;

    /// <summary>An unknown level counts as none.</summary>
    public static VipTier Of(int level) => IsKnown(level) ? All[level] : None;
}
