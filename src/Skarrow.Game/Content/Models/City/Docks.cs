/*
 * Fills a dock block with two sheds, twelve container stacks and a table-top jump. BuildYard lays
 * out one half and repeats it turned by 180 degrees, so what is placed on one side returns
 * diagonally opposite. Containers are shared pieces, one for each livery, while each row of a
 * stack gets its own collider. Stack also serves the freighter in Harbour.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.City;

/// <summary>Yards of sheds and stacked containers, each with a jump down its middle lane.</summary>
static class Docks
{
    const float ShedWidth = 44;
    const float ShedDepth = 34;
    const float ShedHeight = 10;

    static readonly Vector3 ContainerSize = new(12, 2.6f, 2.5f);
    static readonly uint[] Liveries = [0xc03828, 0x1c60b0, 0xe08c18, 0x28885c, 0xd8d4cc, 0x1898a8];
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the liveries
    /// it reads.
    /// </summary>
    static readonly Piece[] Containers = [.. Liveries.Select(Container)];

    public static void BuildYard(SceneryBlock block, Random random)
    {
        for (int half = 0; half < 2; half++)
        {
            using var _ = block.At(new Spot(Vector3.Zero, half * 180));
            // The shed covers x from -53 to -9 and the nearest containers start at 14. Turned
            // round, the other half leaves -14 to 9, so the lane clear in both is -9 to 9, and the
            // ramp, 9 wide, fits inside it.
            Shed(
                block, new Spot(-31, -52), $"PIER {random.Next(1, 10)}", new Paint(random.Pick(Liveries)).Shaded(0.9f));
            foreach (float z in (ReadOnlySpan<float>)[-48, -30, -14])
            {
                Stack(block, new Spot(20, z), random);
                Stack(block, new Spot(42, z), random);
            }
            block.EndSection();
        }
        Ramp.TableTop(height: 2.6f, degrees: 17, top: 12)
            .Build(block, block.Plain, new Spot(0, -19), 9, Palette.Yellow, random.Pick(Brand.Sponsors));
    }

    /// <summary>Two containers deep and up to four high.</summary>
    public static void Stack(SceneryBlock block, Spot spot, Random random)
    {
        for (int row = 0; row < 2; row++)
        {
            var foot = spot.Moved(ahead: row * ContainerSize.Z);
            // The upper bound is exclusive, so this gives 1 to 4.
            int levels = random.Next(1, 5);
            for (int level = 0; level < levels; level++)
                block.Place(random.Pick(Containers), foot.Moved(up: level * ContainerSize.Y));
            // One box covers the whole row: 3 levels make it 7.8 high, centred at 3.9.
            using (block.At(foot))
                block.Solid(
                    Vector3.UnitY * ContainerSize.Y * levels / 2, ContainerSize with { Y = ContainerSize.Y * levels });
        }
    }

    static void Shed(SceneryBlock block, Spot front, string name, Paint paint)
    {
        using var _ = block.At(front);
        Suburb.Gabled(block.Plain, paint, Palette.Steel, ShedWidth, ShedDepth, ShedHeight);
        block.Solid(new Vector3(0, ShedHeight / 2, ShedDepth / 2), new Vector3(ShedWidth, ShedHeight, ShedDepth));
        for (int side = 0; side < 4; side++)
        {
            // Width is the length of the wall being dressed, and depth the distance across the
            // shed behind it. The two swap on odd sides, which puts the origin 0.1 outside each
            // wall.
            var (width, depth) = side % 2 == 0 ? (ShedWidth, ShedDepth) : (ShedDepth, ShedWidth);
            using var wall = block.At(new Spot(0, ShedDepth / 2, side * 90).Moved(ahead: -depth / 2 - 0.1f));
            block.Near.Text(Palette.Chalk, name, Vector3.UnitY * 7.9f, 2.4f);
            for (int door = -1; door <= 1; door++)
            {
                // The door lies 0.05 in front of the yellow panel, which is larger and so shows as
                // a border 0.4 wide at the sides and top.
                block.Plain.Panel(Palette.Concrete, new Vector3(door * width * 0.3f, 2.6f, -0.05f), 6, 5.2f);
                block.Near.Panel(new Paint(Palette.Yellow), new Vector3(door * width * 0.3f, 2.8f, 0), 6.8f, 5.6f);
            }
        }
    }

    static Piece Container(uint livery) => Piece.Tall(mesh =>
    {
        var paint = new Paint(livery);
        mesh.Block(paint, Vector3.Zero, ContainerSize);
        // The ribs go into the near mesh only.
        for (int side = 0; side < 2 && mesh.IsNear; side++)
        {
            using var _ = mesh.At(Vector3.Zero, side * 180);
            // Seven ribs, from -4.8 to 4.8. The limit of 5 leaves room for rounding in the
            // repeated addition.
            for (float x = -4.8f; x < 5; x += 1.6f)
                mesh.Panel(paint.Shaded(0.8f), new Vector3(x, 1.3f, -ContainerSize.Z / 2 - 0.03f), 0.6f, 2.2f);
        }
    });
}
