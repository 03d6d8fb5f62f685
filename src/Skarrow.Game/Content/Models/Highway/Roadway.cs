/*
 * Makes the parts of the highway that do not depend on the stretch: the road, rails, roadblock and
 * horizon. The first three are SharedPieces, filled by Pave, Fence and Block when the class is
 * first used, and then handed out as cheap copies. Such copies bring no colliders, so Road and
 * Roadblock add new ones to each copy. Rails carry markers for joining, while roads have none and
 * are set out at multiples of Length.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.City;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.Roads;
using static Skarrow.Game.Content.Models.Highway.HighwayLayout;

namespace Skarrow.Game.Content.Models.Highway;

/// <summary>What is the same all along the highway: the road, its rails and the horizon.</summary>
static class Roadway
{
    public const float Length = 180;

    const float Section = 60;
    const float WallHeight = 30;

    /// <summary>Behind the rider, and short of where the road has been taken up.</summary>
    const float RoadblockZ = -70;

    static readonly SharedPiece Asphalt = new("Road", Pave), Rails = new("Rails", Fence);
    static readonly SharedPiece Cones = new("Roadblock", Block);

    /// <summary>
    /// The floor's top is at y 0. It is 2 m longer than the road, from z -1 to 181, so neighbouring
    /// floors overlap and leave no crack to fall through.
    /// </summary>
    public static Node Road() => Asphalt.Copy().With(
        Solid(new Vector3(0, -1, Length / 2), new Vector3(2 * BarrierX + 2, 2, Length + 2)),
        Wall(-1),
        Wall(1));

    public static Node Rail() => Rails.Copy(RoadSpawner.StartMarker, RoadSpawner.EndMarker, Length);

    /// <summary>Closes the road to a rider who turns back.</summary>
    public static Node Roadblock() => Cones.Copy().At(Vector3.UnitZ * RoadblockZ)
        .With(Solid(new Vector3(0, WallHeight / 2, -2), new Vector3(2 * BarrierX, WallHeight, 4)));

    /// <summary>The sea, the headlands and the city that the road never reaches.</summary>
    public static Node Horizon() => SceneryBlock.Build("Horizon", block =>
    {
        block.Backdrop(Surface.Water).Tiled(new Paint(0x185c88), new(0, Seafront.SeaLevel, 600), 3600, 3000, 300);
        var land = block.Backdrop(Surface.Matte);
        Skyline.Hills(land, new Paint(0x484060), new(-1900, -2, 1100), new(-900, -2, 1500), 130, count: 5, seed: 4);
        Skyline.Hills(land, new Paint(0x484060), new(300, -2, 1500), new(1500, -2, 300), 330, count: 6, seed: 9);
        Skyline.Towers(
            block, Surface.Facade(5, 6, litShare: 0.45f), new(40, -2, 1060), new(620, 360, 200), count: 46, seed: 5);
    });

    static BoxCollider Solid(Vector3 center, Vector3 size) => new() { Center = center, Size = size };

    /// <summary>
    /// The side is -1 or 1. The inner face is at 8.4 m, just inside the barrier's line at 8.6.
    /// </summary>
    static BoxCollider Wall(int side) =>
        Solid(new Vector3(side * (BarrierX + 0.3f), WallHeight / 2, Length / 2), new Vector3(1, WallHeight, Length));

    static void Pave(SceneryBlock block)
    {
        // The half width of 9 m meets the local road, which starts at 13.2 - 4.2 = 9. On the left
        // it runs 0.1 m under the promenade, so no gap shows.
        Carriageway(Lanes, 0, BarrierX + 0.4f);
        Carriageway(LocalLanes, LocalRoad, LocalKerb - LocalRoad);
        Pavement(SeaWall, -BarrierX - 0.3f, new Paint(0xc8a484));
        Pavement(LocalKerb, Frontage, new Paint(0xa89890));

        void Carriageway(int lanes, float x, float half)
        {
            var mesh = block.Backdrop(Surface.Road(lanes, LaneWidth, twoWay: false));
            for (float z = 0; z < Length; z += Section)
            {
                // Texture coordinates are in metres from the middle of the road, so the lane
                // markings stay centred however far the asphalt reaches beyond the lanes.
                mesh.Quad(
                    new Paint(0x45454f), Vector3.UnitY,
                    new(x - half, 0, z), new(x + half, 0, z),
                    new(x + half, 0, z + Section), new(x - half, 0, z + Section),
                    new Vector2(-half, z), new Vector2(half, z + Section));
            }
        }

        // Rises from sea level to KerbHeight, so the same block serves as kerb and as sea wall.
        void Pavement(float from, float to, Paint paint) => block.Backdrop(Surface.Paving).Block(
            paint,
            new Vector3((from + to) / 2, Seafront.SeaLevel, Length / 2),
            new Vector3(to - from, KerbHeight - Seafront.SeaLevel, Length));
    }

    static void Fence(SceneryBlock block)
    {
        const float Span = StreetFurniture.FenceLength;
        var reflector = new Paint(0xffa020, glow: 2);
        for (float z = Span / 2; z < Length; z += Span)
        {
            block.Place(StreetFurniture.Barrier, new Spot(BarrierX + 0.1f, z, 90));
            block.Place(StreetFurniture.Railing, new Spot(new Vector3(SeaWall + 0.2f, KerbHeight, z), 90));
            block.Near.Block(reflector, new Vector3(BarrierX + 0.1f, 0.9f, z), new Vector3(0.12f, 0.12f, 0.05f));
            block.Plain.Box(Palette.Steel, new Vector3(-BarrierX, 0.55f, z), new Vector3(0.1f, 0.26f, Span));
            // Posts at a quarter and three quarters of a span are half a span apart, also from one
            // span to the next.
            foreach (float post in (ReadOnlySpan<float>)[z - Span / 4, z + Span / 4])
            {
                block.Near.Block(
                    Palette.Iron, new Vector3(-BarrierX - 0.12f, 0, post), new Vector3(0.14f, 0.7f, 0.14f));
            }
            block.Near.Block(reflector, new Vector3(-BarrierX, 0.68f, z), new Vector3(0.1f, 0.1f, 0.05f));
            // True for the span whose far end falls exactly on a multiple of Section. FenceLength
            // therefore has to divide 60, or sections would not be closed where they should.
            if ((z + Span / 2) % Section == 0)
                block.EndSection();
        }
    }

    static void Block(SceneryBlock block)
    {
        // Seventeen boards of 1 m cover x -8.5 to 8.5, just inside the barriers. Even numbers are
        // red, so both ends are red.
        for (int board = -8; board <= 8; board++)
        {
            var paint = new Paint(board % 2 == 0 ? Palette.Red : Palette.White, glow: 0.4f);
            block.Plain.Block(paint, Vector3.UnitX * board, new Vector3(1, 1.2f, 0.4f));
        }
    }
}
