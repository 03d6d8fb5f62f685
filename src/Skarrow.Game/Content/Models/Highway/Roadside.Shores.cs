/*
 * Dresses three stretches of coast: cliffs, a palm beach and a bridge over open water. Each method
 * first lays what spans the whole stretch, with z running from 0 to Length, and then calls
 * Sections, whose callback counts z from the start of the section in hand. Random picks come from
 * the one Random passed in, so a draw added or moved changes the picks after it.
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
    static void Cliffs(SceneryBlock block, Random random)
    {
        Land(block, Lawn, hills: 190, seed: 5);
        var mesh = block.Backdrop(Surface.Matte);
        using (block.At(new Spot(new Vector3(-75, Seafront.SeaLevel, Length * 0.75f))))
            Harbour.Lighthouse(block, mesh);

        Sections(block, lampColor: 5, index =>
        {
            // They rise towards the middle of the stretch.
            float height = 16 + 42 * float.SinPi((index + 0.5f) * Section / Length);
            // The height is about 24 m in the first and last sections and 57 m in the two middle
            // ones. The crags reach 27 m either way along z, past the section's ends, so they join
            // into one ridge.
            foreach (float z in (ReadOnlySpan<float>)[15, 45])
            {
                Crag(new Vector3(Frontage + 30, 0, z), new Vector3(24, height * random.Between(0.75f, 1.1f), 27));
                Crag(new Vector3(Frontage + 8, 0, z + 12), new Vector3(6, random.Between(4, 11), 9));
            }

            // Rocks in the sea. Even the nearest and largest, 28 m out with a radius of 9, stays
            // clear of the sea wall at -14.
            float size = random.Between(4, 9);
            Crag(new Vector3(-random.Between(28, 60), Seafront.SeaLevel, 20), new Vector3(size, size * 1.8f, size));
            Avenue(block, [Plants.Pine], Frontage - 1, 12, random);
            if (index == 0)
                Gantry(block, "CAPE LIGHT", "ROCKFALL");
        });

        // The foot is the middle of the ball, so its lower half is sunk. The shade is drawn inside
        // the brush, so the number of random draws depends on how often the brush is asked.
        void Crag(Vector3 foot, Vector3 radii) => mesh.Ball(
            new Brush((along, _) => (along < 0.2f ? Lawn : new Paint(0xa06c4c)).Shaded(random.Between(0.75f, 1.1f))),
            foot, radii, sides: 12, roughness: 0.22f);
    }

    static void PalmBeach(SceneryBlock block, Random random)
    {
        Land(block, Lawn, hills: 90, seed: 6);
        Yachts(block, 4, random);
        // A flat ellipsoid makes the beach: widest in the middle of the stretch, where it reaches
        // x -56, and narrowing to nothing at both ends.
        block.Backdrop(Surface.Concrete).Ball(
            new Paint(0xe0c090), new(SeaWall - 8, Seafront.SeaLevel, Length / 2), new(34, 1.9f, Length / 2), sides: 16);
        Sections(block, lampColor: 4, index =>
        {
            Avenue(block, Plants.Palms, SeaWall + 2, 12, random);
            Avenue(block, Plants.Palms, LocalKerb + 1.5f, 12, random);
            Avenue(block, Plants.Trees, Frontage + 26, 15, random);
            // Parasols stand only from z 120 to 360, where the sand is still at least 29 m of its
            // full 34 to either side of its middle.
            if (index is > 1 and < 6)
                Avenue(block, StreetFurniture.Parasols, SeaWall - 6, 15, random);
            if (index % 3 == 1)
                Billboard(block, random);
            else
                Villa(random.Pick(TownBuilding.Seaside.Colors));
        });

        void Villa(uint color)
        {
            var foot = new Vector3(Frontage + 12, 0, Section / 2);
            // Each storey is 3 m shallower and 9 m shorter than the one below. The foot is raised
            // before the slab is laid, so the slab is the roof of this storey and the terrace of
            // the next.
            for (int storey = 0; storey < 3; storey++)
            {
                var size = new Vector3(15 - 3 * storey, Facades.Storey, 36 - 9 * storey);
                block.Backdrop(Windows).Storeys(new Paint(color), foot, size);
                foot.Y += Facades.Storey;
                block.Plain.Block(Palette.Chalk, foot, new Vector3(size.X + 2, 0.3f, size.Z + 2));
            }
        }
    }

    static void Bridge(SceneryBlock block, Random random)
    {
        // These two lines put the towers and hangers on the pavements, clear of the traffic lanes.
        const float Left = SeaWall + 1.5f, Right = Frontage - 2, Top = 62, HangerSpacing = 10;
        var (mesh, paint) = (block.Backdrop(Surface.Matte), new Paint(0xd8402c, glow: 0.12f));
        float[] towers = [Length / 4, Length * 3 / 4];
        Yachts(block, 5, random);
        foreach (float z in towers)
        {
            foreach (float y in (ReadOnlySpan<float>)[22, 42, Top - 3])
                mesh.Box(paint, new((Left + Right) / 2, y, z), new(Right - Left, 3.5f, 2));
            // The beam's near face is 1 m in front of its middle, so the sign hangs 0.2 m clear of
            // it, towards oncoming riders.
            mesh.Sign(Brand.Skarrow, new((Left + Right) / 2, 22, z - 1.2f), 18, 3, glow: 1);
        }

        foreach (float x in (ReadOnlySpan<float>)[Left, Right])
        {
            foreach (float z in towers)
            {
                mesh.Block(paint, new(x, 0, z), new(2.6f, Top + 2, 3.4f));
                block.Glow(new(x, Top + 3, z), 3, Color.Hex(0xff3020));
            }

            // The spacing has to divide a quarter of Length, here 120 / 10, or the cable's corners
            // would miss the tower tops and the deck. At z 0, 60 and 120 the cable is 1, 16.25 and
            // 62 m high.
            for (float z = 0; z < Length; z += HangerSpacing)
            {
                mesh.Bar(paint, Cable(x, z), Cable(x, z + HangerSpacing), 0.7f);
                mesh.Bar(paint, new(x, 0, z), Cable(x, z), 0.2f);
                block.Glow(Cable(x, z) + Vector3.UnitY * 0.8f, 1, Color.Hex(0xffd890));
            }
        }

        Sections(block, lampColor: 0, _ =>
        {
            // Guards the landward edge, which has a drop here because this stretch lays no ground.
            for (float z = 5; z < Section; z += StreetFurniture.FenceLength)
                block.Place(StreetFurniture.Railing, new Spot(new Vector3(Frontage - 0.2f, KerbHeight, z), 90));
        });

        // It touches the deck at both ends and in the middle.
        static Vector3 Cable(float x, float z) =>
            new(x, 1 + (Top - 1) * Easing.InQuad(Scalar.PingPong(z, Length / 4) / (Length / 4)), z);
    }
}
