/*
 * Dresses the four built-up stretches: promenade, old town, marina and port. Each lays its ground
 * and whatever spans the full stretch first, then hands Sections a callback that fills 60 m at a
 * time, with z counted from that section's start. The promenade and old town share Terrace for
 * their house fronts, while the marina and port set out towers, tanks and containers themselves.
 * The index passed to the callback decides what varies along the way, such as where the one gantry
 * stands.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.City;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using static Skarrow.Game.Content.Models.Highway.HighwayLayout;

namespace Skarrow.Game.Content.Models.Highway;

static partial class Roadside
{
    static void Promenade(SceneryBlock block, Random random)
    {
        Land(block, Lawn, hills: 70, seed: 1);
        Yachts(block, 7, random);
        Sections(block, lampColor: 2, index =>
        {
            Terrace(block, TownBuilding.Seaside, random);
            Avenue(block, Plants.Palms, SeaWall + 2, 15, random);
            Avenue(block, Plants.Palms, LocalKerb + 1, 30, random);
            People.Place(block, new Spot(new Vector3(SeaWall + 1, KerbHeight, 34), -90), random);
            // The callback runs for each section, so the test keeps this to a single gantry, at z
            // 2 * 60 + 42 = 162 of the stretch.
            if (index == 2)
                Gantry(block, "COAST ROAD", "SKARROW");
        });
    }

    static void OldTown(SceneryBlock block, Random random)
    {
        Land(block, Lawn, hills: 120, seed: 2);
        Sections(block, lampColor: 3, index =>
        {
            Terrace(block, TownBuilding.OldTown, random);
            // The spread puts blossom and maple in one list with the ordinary trees, and one kind
            // is picked from it for each place in the row.
            Avenue(block, [Plants.Blossom, Plants.Maple, .. Plants.Trees], SeaWall + 2, 20, random);
            block.Place(StreetFurniture.Bench, new Spot(new Vector3(SeaWall + 2, KerbHeight, 26), 90));
            if (index == 0)
                Gantry(block, "OLD TOWN", "MARKET >");
        });
    }

    static void Marina(SceneryBlock block, Random random)
    {
        Land(block, Palette.Concrete.Shaded(0.7f), hills: 50, seed: 3);
        Yachts(block, 16, random);
        FerrisWheel.Stand(block.Backdrop(Surface.Matte), new Vector3(SeaWall - 42, 0, Length * 0.7f));
        Sections(block, lampColor: 1, index =>
        {
            // The metal value alternates between 0 and 1, so plain and mirrored towers take turns.
            var glass = new Paint(random.Pick<uint>([0x4c88b0, 0xd8c8b8, 0x489c98, 0x8878b0]), metal: index % 2);
            var foot = new Vector3(Frontage + 22, 0, Section / 2);
            // A whole number of storeys, 12 to 29 as the upper bound is left out, so that no row
            // of windows is cut through at the roof.
            float height = Facades.Storey * random.Next(12, 30);
            var walls = block.Backdrop(Windows);
            walls.Storeys(glass.Shaded(0.8f), foot, new Vector3(36, 2 * Facades.Storey, 48));
            walls.Storeys(glass, foot, new Vector3(24, height, 30));
            // The top part stands on the tower's roof, at the height that the tower was just
            // given.
            walls.Storeys(glass, foot with { Y = height }, new Vector3(15, 3 * Facades.Storey, 18));
            // The tower is 30 m long, so its near face is 15 m before its middle and the sign
            // hangs 0.3 m in front of that.
            block.Plain.Sign(Brand.Sponsor(index), foot + new Vector3(0, 22, -15.3f), 20, 5, glow: 1);
            block.Glow(foot with { Y = height + 12 }, 3, Color.Hex(0xff3020));
            Avenue(block, Plants.Palms, LocalKerb + 2, 15, random);
            // Flags stand 15 m apart, and 57 is followed by 12 in the next section, also 15 m on,
            // so the row shows no seam.
            foreach (float z in (ReadOnlySpan<float>)[12, 27, 42, 57])
                block.Plain.Flag(random.Pick(Palette.Festive), new Vector3(SeaWall + 1, 0, z), 7);
            if (index == 0)
                Gantry(block, "< PIER", "MARINA");
        });
    }

    static void Port(SceneryBlock block, Random random)
    {
        Land(block, Palette.Concrete.Shaded(0.6f), hills: 60, seed: 4);
        var mesh = block.Backdrop(Surface.Matte);
        // The quay runs from the sea wall out to x -54 and from z 120 to 380, which holds the
        // three cranes below.
        mesh.Block(Palette.Concrete, new Vector3(SeaWall - 20, Seafront.SeaLevel, 250), new Vector3(40, 2, 260));
        foreach (float z in (ReadOnlySpan<float>)[170, 250, 330])
        {
            using (block.At(new Spot(SeaWall - 24, z, -90)))
                Harbour.Crane(mesh);
        }

        using (block.At(new Spot(new Vector3(SeaWall - 58, Seafront.SeaLevel, 250), 180)))
            Harbour.Freighter(block, mesh, random);
        // Closes the quay, cranes and ship as a section of their own, so they are not culled with
        // the first 60 m of roadside.
        block.EndSection();

        Sections(block, lampColor: 0, index =>
        {
            if (index % 3 == 1)
                Tanks(mesh);
            else
            {
                // Four places, at z 9, 23, 37 and 51.
                for (float z = 9; z < Section; z += 14)
                    Docks.Stack(block, new Spot(Frontage + 3, z, 90), random);
            }

            if (index == 0)
                Gantry(block, "< FERRIES", "FREIGHT");
        });

        static void Tanks(MeshBuilder mesh)
        {
            var banded = new Brush((along, _) => new Paint(along is > 0.3f and < 0.5f ? Palette.Red : 0xd8d4cc));
            foreach (float z in (ReadOnlySpan<float>)[15, 45])
            {
                // The radius is 12 at both 11 and 13 m up, so those two rings leave the shape
                // alone and only give the red band a strip of wall.
                mesh.Turned(
                    banded, new(Frontage + 15, 0, z),
                    [new(0, 12), new(11, 12), new(13, 12), new(17, 12), new(19, 0)], 18);
            }
        }
    }

    /// <summary>Three buildings that fill a section.</summary>
    static void Terrace(SceneryBlock block, TownBuilding kind, Random random)
    {
        float start = 0;
        // The widths have to add up to Section, as 18 + 24 + 18 = 60 does, or houses would overlap
        // the next section's or leave a gap. The fronts are centred at z 9, 30 and 51.
        foreach (float width in (ReadOnlySpan<float>)[18, 24, 18])
        {
            var front = new Spot(new Vector3(Frontage, KerbHeight, start + width / 2), 90);
            kind.Build(block, block.Backdrop(Windows), new Lot(front, width, 16), random);
            start += width;
        }
    }
}
