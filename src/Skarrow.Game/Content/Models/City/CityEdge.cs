using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>Where the city ends on land: the ring road runs under a stone wall that holds back wooded hills.</summary>
static class CityEdge
{
    /// <summary>From the middle of the city to the outer kerb of the ring road.</summary>
    public const float Kerb = CityPlan.HalfSize + Street.HalfWidth;

    /// <summary>A side reaches this far past the corner kerbs, so that it meets the next one.</summary>
    const float Overlap = 36;

    const float WallHeight = 6;
    const float BarrierHeight = 200;

    static readonly Paint Stone = new(0xb09c84);

    /// <summary>The middles of the outer kerbs to the west, north and east, looking outwards.</summary>
    public static IEnumerable<Spot> LandSides => [Side(-90), Side(0), Side(90)];

    public static Spot Side(float yaw) => new Spot(Vector3.Zero, yaw).Moved(ahead: Kerb);

    public static Node Build(Spot side) => SceneryBlock.BuildFixed("Hillside", block =>
    {
        const float Length = 2 * (Kerb + Overlap), Foot = CityBlock.PavementWidth;
        var random = new Random((int)side.Yaw + 90);
        using var _ = block.At(side);
        Verge(block, CityGround.Pavement, Foot);
        var land = block.Backdrop(Surface.Matte);
        land.Block(Stone, Vector3.UnitZ * (Foot + 1), new Vector3(Length, WallHeight, 2));
        Hillside(land, Length, Foot + 2, seed: (int)side.Yaw + 90);
        Stretches(block, District.Park, random, index =>
        {
            for (float x = -60; x <= 60; x += 20)
                block.Near.Block(
                    Stone.Shaded(0.85f), new Vector3(x, 0, Foot), new Vector3(1.6f, WallHeight + 0.6f, 0.3f));
            for (float x = -60; x <= 60; x += 15)
            {
                var spot = new Spot(new Vector3(x, WallHeight, Foot + random.Between(9, 16)), random.Next(360));
                block.Place(
                    random.Next(3) > 0 ? Plants.Pine : random.Pick(Plants.Trees), spot, random.Between(1.2f, 2));
            }
            // Each of these closes the view down a street.
            block.Place(
                StreetFurniture.Billboards[index], new Spot(new Vector3(70, WallHeight - 1.5f, Foot + 1)), 1.3f);
        });
    });

    /// <summary>The pavement outside the ring road, and behind it an unseen wall that no jump clears.</summary>
    public static void Verge(SceneryBlock block, Paint paving, float width)
    {
        const float Length = 2 * (Kerb + Overlap), Height = CityBlock.KerbHeight;
        block.Backdrop(Surface.Paving)
            .Tiled(paving, new Vector3(0, Height, width / 2), 2 * (Kerb + CityBlock.PavementWidth), width);
        block.Solid(new Vector3(0, Height - 1, width / 2), new Vector3(Length, 2, width));
        block.Solid(new Vector3(0, BarrierHeight / 2 - 5, width + 10), new Vector3(Length, BarrierHeight, 20));
    }

    /// <summary>Dresses the outer kerb between each two junctions, and lets the caller add to each stretch.</summary>
    public static void Stretches(SceneryBlock block, District style, Random random, Action<int> dress)
    {
        for (int index = 0; index < CityPlan.BlocksAcross; index++)
        {
            using (block.At(new Spot((index + 0.5f) * CityPlan.JunctionSpacing - CityPlan.HalfSize, 0)))
            {
                Kerbside.Build(block, style, random);
                Kerbside.BridgeJunction(block);
                dress(index);
            }
            block.EndSection();
        }
    }

    static void Hillside(MeshBuilder mesh, float length, float start, int seed)
    {
        const float Reach = 700;
        mesh.Tiled(CityGround.Lawn, new Vector3(0, WallHeight - 0.2f, start + 30), length, 60);
        mesh.Patch(CityGround.Lawn, new Vector3(0, WallHeight - 0.4f, start + 60 + Reach / 2), length, Reach);
        Range(new Paint(0x4c8838), distance: 150, height: 75, count: 12);
        Range(new Paint(0x407050), distance: 420, height: 220, count: 6);

        void Range(Paint paint, float distance, float height, int count) => Skyline.Hills(
            mesh, paint, new(-length / 2 - distance / 3, 0, distance), new(length / 2 + distance / 3, 0, distance),
            height, count, seed + count);
    }
}
