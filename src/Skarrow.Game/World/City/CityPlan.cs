namespace Skarrow.Game.World.City;

/// <summary>The city as plain data, centred on the origin, with north along +z and the sea to the south.</summary>
public static class CityPlan
{
    public const float JunctionSpacing = 140;
    public const int BlocksAcross = 8;

    /// <summary>From the middle of the city to the centre line of the ring road.</summary>
    public const float HalfSize = BlocksAcross * JunctionSpacing / 2;

    /// <summary>The x of the avenue that runs from the pier through the shops to the towers.</summary>
    public const float MainStreet = JunctionSpacing;

    const int SpawnPointCount = 10;
    const int PropsInGroup = 3;
    const float PropSpacing = 5;

    // A letter to a block, north at the top. The park is one block of twice the span, listed by its north-west cell.
    static readonly string[] Map =
    [
        "HHHHTTTT",
        "HHHSTTTT",
        "HHP.TTTT",
        "HH..QTTT",
        "HHSSSSTT",
        "HHSSSSDD",
        "HWSSSWDD",
        "WWWWWWDD",
    ];

    public static IReadOnlyList<CityBlock> Blocks { get; } = [.. ReadMap()];

    public static StreetGraph Graph { get; } = new(Blocks, JunctionSpacing);

    /// <summary>On the shoulder of the main street, clear of the traffic, looking north to the towers.</summary>
    public static IReadOnlyList<Spot> SpawnPoints { get; } =
    [
        .. Enumerable.Range(0, SpawnPointCount).Select(i => new Spot(MainStreet + Street.HalfWidth - 1, -204 - i * 6)),
    ];

    /// <summary>In the middle of every other road, so that one is never far.</summary>
    public static IReadOnlyList<Spot> MissionTargets { get; } =
    [
        .. Graph.Roads.Where((_, index) => index % 2 == 0).Select(road => road.At(road.Length / 2)),
    ];

    /// <summary>Room of 3 by 3 m on the pavement, facing who rides along it, in groups all over the city.</summary>
    public static IReadOnlyList<Spot> PropSpots { get; } =
    [
        .. Graph.Streets.Where(HasProps).SelectMany(PropGroup),
    ];

    static IEnumerable<CityBlock> ReadMap() =>
        from row in Enumerable.Range(0, BlocksAcross)
        from column in Enumerable.Range(0, BlocksAcross)
        where Map[row][column] != '.'
        let district = DistrictOf(Map[row][column])
        let span = district == District.Park ? 2 * JunctionSpacing : JunctionSpacing
        let west = column * JunctionSpacing - HalfSize
        let north = HalfSize - row * JunctionSpacing
        select new CityBlock(district, new Vector3(west + span / 2, 0, north - span / 2), span);

    static District DistrictOf(char letter) => letter switch
    {
        'T' => District.Towers,
        'S' => District.Shops,
        'H' => District.Houses,
        'P' => District.Park,
        'Q' => District.Square,
        'W' => District.Waterfront,
        'D' => District.Docks,
        _ => throw new ArgumentOutOfRangeException(nameof(letter)),
    };

    // The whole main street has them, so that a new rider soon meets some.
    static bool HasProps(Street street, int index) => street.At(street.Length / 2).Position switch
    {
        { X: > MainStreet - 1 and < MainStreet + 1 } => true,
        var middle => index % 5 == 0 && middle.Length() < HalfSize,
    };

    static IEnumerable<Spot> PropGroup(Street street) => Enumerable.Range(0, PropsInGroup).Select(i => street
        .At(street.Length * 0.7f + i * PropSpacing, Street.HalfWidth + CityBlock.PavementWidth * 0.6f)
        .Moved(up: CityBlock.KerbHeight)
        .Turned(180));
}
