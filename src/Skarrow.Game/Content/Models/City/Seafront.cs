/*
 * Builds the whole southern shore as one fixed piece of scenery, in the frame of the city's south
 * kerb, with +z out to sea. Build lays the verge and the sea once, then lets CityEdge.Stretches
 * call back for each stretch, where Promenade and Beach work around a local origin. Harbour and
 * hills follow in the backdrop mesh. One random source runs through all of it, so a changed draw
 * in one stretch alters those after it.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>
/// The city's southern edge: a promenade, and beyond its railing the beach, the harbour and the sea. It is built
/// looking
/// out to sea, so +x is west.
/// </summary>
static class Seafront
{
    public const float PromenadeWidth = 24;
    public const float SeaLevel = -2;

    // The stretches before this one, from the east, face the harbour.
    const int FirstBeach = 2;
    const float BeachWidth = 42;
    const float SandLevel = -1;

    public static Spot Kerb => CityEdge.Side(180);

    public static Node Build() => SceneryBlock.BuildFixed("Seafront", block =>
    {
        // The constant seed gives the same seafront on every build.
        var random = new Random(7);
        using var _ = block.At(Kerb);
        CityEdge.Verge(block, new Paint(0xd8b488), PromenadeWidth);
        Sea(block);
        CityEdge.Stretches(block, District.Waterfront, random, index =>
        {
            Promenade(block, index, random);
            if (index >= FirstBeach)
                Beach(block, random);
        });
        var mesh = block.Backdrop(Surface.Matte);
        Harbour.Build(block, mesh, random);
        Skyline.Hills(
            mesh, new Paint(0x4c7860), new(500, SeaLevel, 1100), new(1200, SeaLevel, 800), 110, count: 4, seed: 3);
    });

    static void Sea(SceneryBlock block)
    {
        const float Size = 1500, Shore = PromenadeWidth;
        float[] distances = [0, 70, 160, 400, 900, Size];
        for (int band = 1; band < distances.Length; band++)
        {
            // The first band takes the shallow colour, the second is halfway, and the third
            // reaches a factor of 1.
            var paint = new Paint(Color.Hex(0x18a0a8).Approach(Color.Hex(0x104c88), (band - 1) / 2f));
            var middle = new Vector3(0, SeaLevel, Shore + (distances[band] + distances[band - 1]) / 2);
            // Thirteen patches of 250 sit side by side, centred from -1500 to 1500.
            for (float x = -Size; x <= Size; x += Size / 6)
                block.Backdrop(Surface.Water)
                    .Patch(paint, middle with { X = x }, Size / 6, distances[band] - distances[band - 1]);
        }
        // This wall closes the drop at the promenade's edge: it rises 2.2 from sea level at -2, so
        // its top is at 0.2.
        block.Backdrop(Surface.Matte)
            .Block(Palette.Concrete, new Vector3(0, SeaLevel, Shore), new Vector3(2 * CityEdge.Kerb + 12, 2.2f, 0.6f));
    }

    static void Promenade(SceneryBlock block, int index, Random random)
    {
        const float Half = CityPlan.JunctionSpacing / 2, Fence = StreetFurniture.FenceLength;
        using var _ = block.At(new Spot(Vector3.UnitY * CityBlock.KerbHeight));
        // The first and last stretches carry the railing one fence length further, past the ends
        // of the row; those between stop at the half spacing, where the next one takes over.
        float start = index == 0 ? -Half - Fence : -Half;
        float end = index == CityPlan.BlocksAcross - 1 ? Half + Fence : Half;
        for (float x = start + Fence / 2; x < end; x += Fence)
            block.Place(StreetFurniture.Railing, new Spot(x, PromenadeWidth));
        for (float x = 14 - Half; x < Half; x += 28)
        {
            // Turning by x * 7 varies the palms without using up a random draw.
            block.Place(Plants.Palms[0], new Spot(x, PromenadeWidth - 2.5f, x * 7), 1.2f);
            block.Place(StreetFurniture.Bench, new Spot(x + 6, PromenadeWidth - 2.5f, 180));
            People.Place(block, new Spot(x - random.Between(4, 12), PromenadeWidth - 0.6f), random);
            // Strips 26 long at a spacing of 28 leave gaps of 2, a dashed line along the middle of
            // the promenade.
            block.Near.Patch(new Paint(0x3890a8), new Vector3(x, Flats.Coat, 12), 26, 0.5f);
        }
        if (index % 3 == 0)
            Ramp.TableTop(2, 15, 12)
                .Build(block, block.Plain, new Spot(-18, 12, 90), 7, Palette.Cyan, Brand.Sponsor(index));
    }

    static void Beach(SceneryBlock block, Random random)
    {
        const float Half = CityPlan.JunctionSpacing / 2, Edge = PromenadeWidth + BeachWidth;
        var sand = block.Backdrop(Surface.Concrete);
        sand.Tiled(
            new Paint(0xecd09c), new Vector3(0, SandLevel, PromenadeWidth + BeachWidth / 2), 2 * Half, BeachWidth);
        // The wet sand slopes from -1 at z = 66 to sea level at -2 at z = 76. The white strip lies
        // 0.05 above the water and covers the line where they meet.
        Vector3 dry = new(0, SandLevel, Edge), wet = new(0, SeaLevel, Edge + 10), half = Vector3.UnitX * Half;
        sand.Quad(new Paint(0xd0b080), Vector3.UnitY, dry - half, dry + half, wet + half, wet - half);
        sand.Patch(new Paint(Palette.White), wet + new Vector3(0, 0.05f, 1), 2 * Half, 3);
        for (float x = 8 - Half; x < Half; x += 14)
        {
            var spot = new Spot(new Vector3(x, SandLevel, PromenadeWidth + random.Between(8, 32)), random.Next(40));
            // Parasol and towel share this frame, so the towel keeps its place beside the pole
            // however the spot is turned.
            using var _ = block.At(spot);
            block.Place(random.Pick(StreetFurniture.Parasols), default, 1.3f);
            block.Near.Patch(new Paint(random.Pick(Palette.Festive)), new Vector3(1.4f, 0.03f, 0.5f), 1, 2.2f);
        }
    }
}
