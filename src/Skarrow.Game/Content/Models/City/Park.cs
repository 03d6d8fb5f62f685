/*
 * Builds a square park around the origin, with the pond and its ring first and then four quarters.
 * Each quarter is built in a frame turned by another 90 degrees: its walk runs out along -z, and
 * its grove fills the corner between +x and -z. Helpers therefore use one set of coordinates for
 * all four. The flower beds and bandstands stand on the diagonal of that corner, which Grove
 * leaves free, so their places and its test belong together.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.City;

/// <summary>
/// Four walks that meet a ring round a pond, with groves and flower beds between them and a jump on each.
/// </summary>
static class Park
{
    const float PondRadius = 30;
    const float RingRadius = 46;
    const float WalkWidth = 12;

    static readonly Paint Gravel = new(0xd4bc8c);

    public static void Build(SceneryBlock block, float size, Random random)
    {
        var lift = Vector3.UnitY * Flats.Coat;
        var walks = block.Backdrop(Surface.Concrete);
        // The ring lies one coat above the walks, because they run 2 in under its outer edge and
        // would otherwise share its plane.
        walks.Ring(Gravel, lift * 2, PondRadius + 1, RingRadius);
        walks.Ring(Palette.Chalk, lift * 2, PondRadius, PondRadius + 1);
        // It is only ankle deep: a rider who misses the jump rides out again.
        block.Backdrop(Surface.Water).Ring(new Paint(0x1c7890), lift * 2, 0, PondRadius);
        Fountain.Build(block, Vector3.Zero, scale: 1.4f);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            using var _ = block.At(new Spot(Vector3.Zero, quarter * 90));
            float walk = size / 2 - RingRadius + 2;
            // For a size of 240 the walk is 120 - 46 + 2 = 76 long and centred at z = -82, so it
            // runs from the park's edge at -120 to -44.
            walks.Tiled(Gravel, lift + Vector3.UnitZ * (walk / 2 - size / 2), WalkWidth, walk);
            Avenue(block, size / 2);
            Ramp.TableTop(height: 1.5f, degrees: 14, top: 7)
                .Build(block, block.Plain, new Spot(0, -100), 5, Palette.Festive[quarter], Brand.Sponsor(quarter));
            FlowerBed(block, new Vector3(42, 0, -42), Palette.Festive[quarter + 1]);
            Grove(block, size / 2, random);
            if (quarter % 2 == 0)
                Bandstand(block, new Vector3(78, 0, -78));
            block.EndSection();
        }
    }

    static void Avenue(SceneryBlock block, float reach)
    {
        for (float z = 12 - reach; z < -RingRadius - 6; z += 18)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var edge = new Spot(side * (WalkWidth / 2 + 1), z, side * 90);
                block.Place(Plants.Blossom, edge.Moved(ahead: 2), 1.25f);
                // The two sides face opposite ways, so moving right goes outwards on one and
                // inwards on the other. Either way 9 is half the spacing of 18, midway between two
                // trees.
                block.Place(side > 0 ? StreetFurniture.Lantern : StreetFurniture.Bench, edge.Moved(right: 9));
            }
        }
    }

    // A shaken grid, so that there is always room to ride between two trunks.
    static void Grove(SceneryBlock block, float reach, Random random)
    {
        // Each trunk shifts by at most 6 on either axis, so neighbours in a row stay at least 21 -
        // 12 = 9 apart along it.
        const float Pitch = 21;
        Piece[] kinds = [.. Plants.Trees, Plants.Pine, Plants.Maple];
        for (float x = 26; x < reach - 6; x += Pitch)
        {
            for (float z = 26; z < reach - 6; z += Pitch)
            {
                var spot = new Spot(x + random.Between(-6, 6), random.Between(-6, 6) - z, random.Next(360));
                // Keeps trees 8 clear of the ring and off the diagonal. Both loops start at 26 and
                // use the same step, so x - z is 0 there and at least 21 elsewhere; the limit of 1
                // only absorbs rounding. The test uses the grid place, not the shaken one.
                if (spot.Position.Length() > RingRadius + 8 && MathF.Abs(x - z) > 1)
                    block.Place(random.Pick(kinds), spot, random.Between(1.3f, 2));
            }
        }
    }

    static void FlowerBed(SceneryBlock block, Vector3 center, uint color)
    {
        // The vector is a copy, so the caller's center keeps its height.
        center.Y = Flats.Coat;
        var petals = new Brush((_, around) => new Paint((int)(around * 12) % 2 == 0 ? color : Palette.White));
        block.Plain.Ring(new Paint(0x2c6830), center, 6.5f, 8, sides: 12);
        block.Plain.Ring(petals, center, 0, 6.5f, sides: 12);
        block.Place(Plants.Bush, new Spot(center), 1.6f);
    }

    static void Bandstand(SceneryBlock block, Vector3 foot)
    {
        using var _ = block.At(new Spot(foot));
        block.SolidBox(Palette.Chalk, Vector3.UnitY * 0.6f, new Vector3(12, 1.2f, 12));
        for (int column = 0; column < 8; column++)
        {
            var spoke = Rotations.Euler(0, column * 45, 0).Forward * 5.4f;
            block.Plain.Bar(Palette.Chalk, spoke, spoke with { Y = 5.5f }, 0.4f);
        }
        Hoop[] roof = [new(0, 7), new(1.8f, 2.6f), new(3.6f, 1), new(6, 0)];
        block.Plain.Turned(new Paint(0x38988c), Vector3.UnitY * 5.5f, roof, sides: 8, crease: 10);
    }
}
