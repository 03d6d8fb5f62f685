/*
 * Adds the parts that a rider touches or looks into to MeshBuilder as extension methods. The
 * public methods draw through BothSides, so callers give the points of the +x side and get the
 * matching part on the other. Handlebar and ClipOns finish with the private Grip, and both mirror
 * methods begin with MirrorStalk. Small details depend on IsNear and are left out of meshes drawn
 * for a distance. Frames opened with At last until the callback ends, so anything in bike
 * coordinates has to be drawn before them.
 */
using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>What the rider holds, stands on and looks into.</summary>
public static class Controls
{
    // From the middle of a grip to its outer end.
    static readonly Vector3 HalfGrip = new(6, -0.3f, -1.5f);

    extension(MeshBuilder mesh)
    {
        /// <summary>One bent tube on two risers.</summary>
        public void Handlebar(Paint paint, Vector3 yoke, Vector3 grip) => mesh.BothSides(() =>
        {
            var clamp = yoke + new Vector3(0, 4.2f, -1);
            // Negative multiples of HalfGrip lead from the grip towards the middle of the bike.
            // For a grip at (35, 115, 91) this bend lies at about (21.8, 115.7, 94.3). The tube
            // ends at 1.5, inside the switch housing that Grip draws from 1 to 1.65 on near
            // meshes.
            var inner = grip - HalfGrip * 2.2f;
            mesh.Tube(
                paint,
                [
                    new(clamp, 1.4f), new(clamp with { X = 8 }, 1.4f),
                    new(inner, 1.2f), new(grip - HalfGrip * 1.5f, 1.2f),
                ], 6, 3);
            if (mesh.IsNear)
                mesh.Box(Alloy, yoke + new Vector3(4, 3, -1), new(3, 6.4f, 4), 0.8f);
            mesh.Grip(grip);
        });

        /// <summary>Two stubs clamped to the fork tubes.</summary>
        public void ClipOns(Vector3 yoke, Vector3 grip) => mesh.BothSides(() =>
        {
            mesh.Tube(
                Alloy,
                [new(yoke + new Vector3(10, -3, 2), 1.8f), new(grip - HalfGrip * 1.8f, 1.2f), new(grip, 1.2f)], 6);
            mesh.Grip(grip);
        });

        public void AngularMirrors(Paint shell, Vector3 foot, Vector3 head) => mesh.BothSides(() =>
        {
            Vector3[] rim =
            [
                new(-6, -2.6f, 0), new(-5, 2, 0), new(0, 3.4f, 0), new(7, 3.4f, 0),
                new(5.6f, -1.6f, 0), new(0, -3.4f, 0),
            ];
            mesh.MirrorStalk(Plastic, foot, head + new Vector3(-4, -1.5f, 1.5f));
            // Opened after the stalk, whose points are in bike coordinates; the rim points are
            // relative to the head.
            using var atHead = mesh.At(head, yaw: 12);
            // The shell closes in three rings, from full size at z 0 to 0.35 of it at z 5. The
            // glass is 0.84 of the rim and lies 0.15 behind it, on the rider's side, so it does
            // not share a plane with the rim.
            mesh.Skin(shell, [rim, Scaled(0.92f, 2), Scaled(0.35f, 5)], crease: 45);
            if (mesh.IsNear)
                mesh.Face(MirrorGlass, -Vector3.UnitZ, Scaled(0.84f, -0.15f));

            Vector3[] Scaled(float size, float z) => [.. rim.Select(point => point * size + Vector3.UnitZ * z)];
        });

        public void RoundMirrors(Paint shell, Vector3 foot, Vector3 head) => mesh.BothSides(() =>
        {
            mesh.MirrorStalk(shell, foot, head + new Vector3(-1, -3, 1));
            using var atHead = mesh.At(head, yaw: 102);
            // The brush turns to glass where along is exactly 1, at the last profile point, so the
            // glass end has to stay last. The yaw of 102 is the 12 of the angular mirrors plus a
            // quarter turn, which brings that end round to face the rider.
            mesh.Lathe(
                new Brush((along, _) => along == 1 ? MirrorGlass : shell),
                [new(-2.6f, 1.6f), new(-1.4f, 4.2f), new(0, 5), new(0.1f, 4.4f)], 12);
        });

        public void HandGuards(Paint paint, Vector3 grip) => mesh.BothSides(() =>
        {
            using var atGrip = mesh.At(grip, yaw: 14);
            // Four diamond-shaped slats, each 1 thick at mid-height, form the shield from the
            // inside outwards. The last one drops back to z 1 at x 10, past the grip's end at 6,
            // which wraps the guard round the end of the bar.
            mesh.Skin(paint, [Slat(-11, 8, 1.5f), Slat(-3, 11.5f, 4), Slat(6, 10.5f, 4.4f), Slat(10, 1, 1.5f)]);

            static Vector3[] Slat(float x, float z, float height) =>
                [new(x, height, z - 2), new(x + 0.6f, 0, z), new(x, -height, z - 1.5f), new(x - 0.6f, 0, z - 1)];
        });

        public void FootPegs(Vector3 peg, Corner hanger) => mesh.BothSides(() =>
        {
            // The rod's centre is lowered by its own radius, 1.3, so its top is level with the
            // given peg height. For a peg at (22, 38, 42) it runs from x 16 to 27 with its centre
            // at 36.7.
            var root = peg + new Vector3(-6, -1.3f, 0);
            mesh.Rod(Alloy, root, root + Vector3.UnitX * 11, 1.3f, 6);
            mesh.Extrude(
                Alloy,
                [
                    (root.Z - 3, root.Y - 2), (root.Z - 4, root.Y + 7),
                    (hanger.Z, hanger.Y + 3), (hanger.Z, hanger.Y - 4),
                ],
                root.X - 1, root.X + 0.4f);
            mesh.Tube(
                Gunmetal,
                [new(root, 0.7f), new(root + new Vector3(1, -4, 13), 0.7f), new(root + new Vector3(6, -4, 14), 1)], 4);
        });

        // The rubber is drawn at any distance, while the bar end, switches and lever need a near
        // mesh. The lever starts at the switches and runs about 7 ahead of the grip, to just
        // beyond its outer end.
        void Grip(Vector3 middle)
        {
            mesh.Rod(Rubber, middle - HalfGrip, middle + HalfGrip, 1.8f);
            if (!mesh.IsNear)
                return;
            Vector3 switches = middle - HalfGrip * 1.35f, ahead = Vector3.UnitZ;
            mesh.Rod(Alloy, middle + HalfGrip, middle + HalfGrip * 1.35f, 1.6f, 6);
            mesh.Rod(Plastic, middle - HalfGrip, middle - HalfGrip * 1.65f, 2.6f);
            mesh.Box(Red, switches + new Vector3(0, 1.9f, -1.3f), new(1.5f, 1.2f, 1.6f));
            mesh.Box(Gunmetal, switches + new Vector3(-3, 2.4f, 4), new(5, 3.4f, 3.6f), 0.6f);
            mesh.Tube(
                Alloy,
                [
                    new(switches + ahead * 2, 1), new(middle - HalfGrip * 0.7f + ahead * 7, 0.7f),
                    new(middle + HalfGrip * 1.1f + ahead * 7.5f, 0.55f),
                ], 4);
        }

        // Bends the stalk a little past halfway, 1.5 inwards and 2 up from the straight line. Its
        // ends are left open, so foot and head should lie against or inside other parts.
        void MirrorStalk(Paint paint, Vector3 foot, Vector3 head) =>
            mesh.Tube(
                paint,
                [
                    new(foot, 0.9f),
                    new(Vector3.Lerp(foot, head, 0.55f) + new Vector3(-1.5f, 2, 0), 0.7f), new(head, 0.7f),
                ],
                4, capped: false);
    }
}
