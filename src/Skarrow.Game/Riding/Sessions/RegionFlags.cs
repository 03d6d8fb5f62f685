namespace Skarrow.Game.Riding.Sessions;

/// <summary>The sprite paths of the regions' flags.</summary>
public static class RegionFlags
{
    const string Fallback = "Flags/eu";

    public static string PathOf(string region) => region.ToLowerInvariant() switch
    {
        "asia" => "Flags/sg",
        "sa" => "Flags/br",
        ("in" or "us" or "tr" or "kr" or "jp") and var country => $"Flags/{country}",
        _ => Fallback,
    };

    /// <summary>The room list has no Korean flag.</summary>
    public static string RowPathOf(string region) => PathOf(region) is not "Flags/kr" and var path ? path : Fallback;
}
