namespace Skarrow.Game.World.City;

/// <summary>A square of land with a road on every side.</summary>
/// <param name="Span">From the centre line of one road to that of the road opposite.</param>
public sealed record CityBlock(District District, Vector3 Center, float Span)
{
    public const float KerbHeight = 0.12f;
    public const float PavementWidth = 6;

    /// <summary>From kerb to kerb.</summary>
    public float Size => Span - 2 * Street.HalfWidth;

    /// <summary>The side of the land within the pavement.</summary>
    public float PlotSize => Size - 2 * PavementWidth;

    /// <summary>The middles of the junctions at the corners, clockwise from the south-west.</summary>
    public Vector3[] Corners => [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];

    Vector3 Corner(int east, int north) => Center + new Vector3(east, 0, north) * Span / 2;
}
