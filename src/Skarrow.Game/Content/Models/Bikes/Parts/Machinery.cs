/*
 * Adds methods to MeshBuilder that draw engine blocks, radiators, frame tubes and exhausts
 * straight into the mesh, with no state of their own. The engine parts, the radiator and the
 * silencer open a local frame with mesh.At and hold it with using, so their numbers are relative
 * to the given point until the method returns. Tubes, castings and pipes take their points in the
 * caller's frame. Where mesh.IsNear is false, fins, ribs, braces and small covers are left out.
 */
using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>Engines, frames and exhausts.</summary>
public static class Machinery
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A plain round plate across the bike.</summary>
        public void Disc(Paint paint, Vector3 middle, float radius, float thickness, int sides)
        {
            // Half the thickness goes to either side of the middle: 0.6 at x = -15 fills -15.3 to
            // -14.7.
            var half = Vector3.UnitX * thickness / 2;
            mesh.Rod(paint, middle - half, middle + half, radius, sides);
        }

        /// <summary>The crankcase and gearbox, with a large and a small round cover on each side.</summary>
        public void Crankcase(Paint casting, Paint covers, Corner middle, float halfWidth = 14)
        {
            using var there = mesh.At(middle.At(0));
            // Corners are (Z, Y) pairs, here relative to the middle: with (80, 35), the foremost
            // one, (25, 2), lands at (105, 37).
            Corner[] side = [(-24, -8), (-24, 11), (-10, 15), (18, 13), (25, 2), (21, -12), (8, -17), (-12, -16)];
            mesh.Extrude(casting, side, -halfWidth, halfWidth, mesh.IsNear ? 2.5f : 0, crease: 35);
            mesh.BothSides(() =>
            {
                Cover((-6, 1), 11);
                if (mesh.IsNear)
                    Cover((13, -2), 6.5f);
            });

            void Cover(Corner at, float radius)
            {
                // The second frame lies within the first and puts x = 0 on the side face, so the
                // hoops grow outwards from the casting. With a half width of 14, the cover ends at
                // x = 18.6.
                using var onSide = mesh.At(at.At(halfWidth));
                Hoop[] hoops =
                [
                    new(0, radius), new(2.8f, radius - 0.6f), new(4, radius - 2.4f),
                    new(4, radius * 0.45f), new(4.6f, radius * 0.4f),
                ];
                // From afar two hoops leave a plain cone, which for the large cover narrows from
                // 11 to 8.6 over a depth of 4.
                mesh.Lathe(
                    new Brush((along, _) => along > 0.75f ? Alloy : covers),
                    mesh.IsNear ? hoops : [hoops[0], hoops[2]], 14, crease: 30);
            }
        }

        /// <summary>A water-cooled cylinder block under its cam cover.</summary>
        /// <param name="lean">Degrees forward.</param>
        public void CylinderBlock(Paint casting, Paint cover, Corner foot, float lean, float halfWidth)
        {
            using var there = mesh.At(foot.At(0), Rotations.Euler(lean, 0, 0));
            // The foot is the origin, so the lean turns the block about it. The box reaches from
            // -2 to 22, and starting below the foot keeps a leaning block sunk in what it stands
            // on.
            mesh.Box(casting, new(0, 10, 0), new(halfWidth * 2, 24, 19), 2);
            if (!mesh.IsNear)
                return;
            // The cover fills 19.5 to 26.5 and so overlaps the top of the block by 2.5, which
            // leaves no gap between them.
            mesh.Box(cover, new(0, 23, 0), new(halfWidth * 2 + 2, 7, 22), 2);
            for (int rib = 0; rib < 3; rib++)
                mesh.Box(Alloy, new(0, 7 + rib * 3.6f, 0), new(halfWidth * 2 + 1.2f, 0.9f, 14));
        }

        /// <summary>An air-cooled cylinder with bright fin edges.</summary>
        public void FinnedCylinder(Paint head, Corner foot, float lean, float halfWidth, float length = 26)
        {
            const float Pitch = 2.6f;
            using var there = mesh.At(foot.At(0), Rotations.Euler(lean, 0, 0));
            // The core is 4 narrower than the nominal width, so that the fins stand proud of it.
            // Its dark paint makes the gaps between them; from afar there are no fins, and the
            // core takes a metal colour instead.
            mesh.Box(mesh.IsNear ? Cavity : Gunmetal, new(0, length / 2, 0), new(halfWidth * 2 - 4, length, 15));
            if (!mesh.IsNear)
                return;
            mesh.Box(head, new(0, length + 2, 0), new(halfWidth * 2, 6, 19), 2.2f);
            // A length of 26 gives nine fins, at 4 to 24.8. The last term widens them with height,
            // from 1.5 under the nominal width to 1.1 over it.
            for (float height = 4; height < length - 1; height += Pitch)
                mesh.Box(
                    Alloy, new(0, height, 0),
                    new Vector3(halfWidth * 2, 1, 19) + new Vector3(1, 0, 1) * (height / 8 - 2));
        }

        public void Radiator(Corner middle, float halfWidth, float height)
        {
            using var there = mesh.At(middle.At(0), Rotations.Euler(14, 0, 0));
            mesh.Box(Cavity, default, new(halfWidth * 2, height, 5));
            // The near test sits in the loop condition, so no slat is drawn from afar. A height of
            // 46 gives six, from -21 in steps of 7.67, each standing 0.5 ahead of the core.
            for (float y = 2 - height / 2; mesh.IsNear && y < height / 2; y += height / 6)
                mesh.Box(Gunmetal, new(0, y, 1), new(halfWidth * 2 + 1, 1, 4));
        }

        /// <summary>Bent tubing through the points, on both sides.</summary>
        public void Tubing(Paint paint, float radius, params Vector3[] points) => mesh.BothSides(
            () => mesh.Tube(paint, [.. points.Select(point => new Knot(point, radius))], 6, capped: false));

        /// <summary>Two rails braced by a zigzag, on both sides.</summary>
        public void Trellis(Paint paint, Vector3[] upper, Vector3[] lower)
        {
            mesh.Tubing(paint, 1.7f, upper);
            mesh.Tubing(paint, 1.7f, lower);
            // Each pass draws a diagonal and then a post: lower 0 to upper 1, upper 1 to lower 1,
            // and so on. The lower rail needs at least as many points as the upper one, or the
            // indexing throws, and only when near.
            for (int i = 1; mesh.IsNear && i < upper.Length; i++)
            {
                mesh.Tubing(paint, 1.25f, lower[i - 1], upper[i]);
                mesh.Tubing(paint, 1.25f, upper[i], lower[i]);
            }
        }

        /// <summary>A cast plate or beam on both sides.</summary>
        public void Castings(Paint paint, float outside, params Corner[] outline) =>
            mesh.BothSides(
                () => mesh.Extrude(paint, outline, outside - 5, outside, mesh.IsNear ? 1.2f : 0, crease: 35));

        /// <summary>A smoothly bent exhaust pipe.</summary>
        public void Pipe(Paint paint, float radius, params Vector3[] points) =>
            mesh.Tube(paint, [.. points.Select(point => new Knot(point, radius))], 7, 3, capped: false);

        /// <param name="sides">Few sides give a faceted can.</param>
        public void Silencer(
            Paint can, Paint cap, Vector3 inlet, Vector3 outlet, float radius, float taper = 0.85f, int sides = 10)
        {
            // The hoops are set at 0.16 of the length and at 6 before the outlet, so they stay in
            // order only if the can is longer than about 7.2.
            float length = Vector3.Distance(inlet, outlet), neck = radius * 0.52f;
            // Turns the X axis, along which Lathe places its hoops, onto the line from inlet to
            // outlet.
            using var alongCan = mesh.At(inlet, Rotations.FromTo(Vector3.UnitX, outlet - inlet));
            mesh.Lathe(
                can, [new(0, 2.4f), new(length * 0.16f, radius * taper), new(length - 6, radius)], sides, false, 40);
            // The first hoop repeats the last one of the can, so the two meet without a gap. The
            // test for 1 must come first, since 1 is also above 0.6: it darkens the mouth, which
            // ends 0.6 beyond the outlet.
            mesh.Lathe(
                new Brush((along, _) => along == 1 ? Cavity : along > 0.6f ? Chrome : cap),
                [
                    new(length - 6, radius), new(length - 2, radius * 0.92f),
                    new(length, neck + 0.7f), new(length + 0.6f, neck),
                ],
                sides, crease: 40);
        }
    }
}
