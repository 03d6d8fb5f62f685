using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>Panels, mudguards, lamps and other things bolted on.</summary>
public static class Trim
{
    /// <summary>A flank that is widest at one point and curves in from there, 1 cm within each reach.</summary>
    public static Func<Corner, float> Bulge(float halfWidth, Corner peak, float reachZ, float reachY) =>
        at => halfWidth - MathF.Pow((at.Z - peak.Z) / reachZ, 2) - MathF.Pow((at.Y - peak.Y) / reachY, 2);

    /// <summary>A hull whose rear face, which the rider looks at, is unpainted.</summary>
    public static Brush BlackBehind(Paint paint) => new((along, _) => along == 0 ? Plastic : paint);

    extension(MeshBuilder mesh)
    {
        public Livery Painted(Action bodywork) => new(mesh, bodywork);

        public void Panels(Paint paint, Func<Corner, float> flank, params Corner[] outline) =>
            mesh.BothSides(() => mesh.Panel(paint, Plastic, outline, flank, thickness: 3, longestEdge: 22));

        /// <summary>Follows the tyre between two angles, in degrees forward of straight up.</summary>
        /// <param name="skirt">How far its sides come down.</param>
        public void Mudguard(Paint paint, Wheel wheel, float from, float to, float skirt = 5, float gap = 3.5f)
        {
            int spans = mesh.Segments((int)(to - from) / 11, 3);
            mesh.Hull(paint, Profiles.Cushion, [.. Enumerable.Range(0, spans + 1).Select(RibAt)], steps: 1);

            Rib RibAt(int index)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, index / (float)spans)));
                bool isTip = index == 0 || index == spans;
                float outer = wheel.Radius + gap, inner = outer - (isTip ? 2 : skirt);
                return new Rib(
                    (
                        wheel.Z + sin * inner,
                        wheel.Radius + cos * inner), (wheel.Z + sin * outer, wheel.Radius + cos * outer),
                    (wheel.HalfWidth + 2) * (isTip ? 0.7f : 1));
            }
        }

        public void RoundLamp(Paint shell, Vector3 lens, float radius)
        {
            using var there = mesh.At(lens, yaw: -90);
            Hoop[] hoops =
            [
                new(-radius * 1.4f, radius * 0.3f), new(-radius * 0.9f, radius * 0.82f), new(-1.6f, radius),
                new(0, radius), new(0.2f, radius * 0.86f), new(1.4f, radius * 0.45f),
            ];
            mesh.Lathe(new Brush((along, _) => along > 0.8f ? WarmLight : along > 0.4f ? Chrome : shell), hoops, 14);
        }

        /// <summary>A bar of light that wraps round the tip of the tail.</summary>
        public void TailLamp(Vector3 rightEnd) => mesh.BothSides(() => mesh.Tube(
            TailLight,
            [
                new(rightEnd with { X = 0, Z = rightEnd.Z - 2 }, 1.7f), new(rightEnd, 1.7f),
                new(rightEnd + new Vector3(2.5f, -1, 7), 0.8f),
            ], 5));

        /// <summary>An open arch of glass through the ribs, seen from both sides.</summary>
        public void Windscreen(params Rib[] ribs) => mesh.Hull(Screen, Profiles.Arch, ribs);

        public void Indicators(Vector3 right)
        {
            if (!mesh.IsNear)
                return;
            mesh.Rod(Plastic, right, right with { X = -right.X }, 0.7f, 4, capped: false);
            mesh.BothSides(() => mesh.Ball(Indicator, right, new(2.8f, 1.5f, 1.7f), 6));
        }

        /// <summary>An arm from under the tail that carries the number plate and the indicators.</summary>
        public void PlateHanger(Corner root, Corner plate)
        {
            var (z, y) = plate;
            mesh.Extrude(
                Plastic,
                [(root.Z + 9, root.Y), (root.Z - 3, root.Y + 2), (z + 2, y + 9), (z - 1, y - 6), (z + 6, y + 5)],
                -3, 3);
            mesh.Indicators(new(12, y + 9, z + 4));
            mesh.NumberPlate(plate);
        }

        public void NumberPlate(Corner middle)
        {
            using var there = mesh.At(middle.At(0), Rotations.Euler(18, 0, 0));
            mesh.Box(White, new(0, 0, -1), new(16, 10, 0.8f));
            if (!mesh.IsNear)
                return;
            Print(Lacquer(0x1c48b8), new(-8, -5), new(2.2f, 10));
            Vector2[] letters =
                [new(-4, 0.8f), new(-1.2f, 0.8f), new(3.6f, 0.8f), new(-2.6f, -3.8f), new(0.2f, -3.8f), new(3, -3.8f)];
            foreach (var letter in letters)
                Print(Gunmetal, letter, new(2, 3));

            void Print(Paint ink, Vector2 low, Vector2 size) => mesh.Quad(
                ink, -Vector3.UnitZ, new(low, -1.5f), new(low.X + size.X, low.Y, -1.5f), new(low + size, -1.5f),
                new(low.X, low.Y + size.Y, -1.5f));
        }

        /// <param name="lean">Degrees by which the top of the tank falls towards the front.</param>
        public void FillerCap(Corner at, float lean = 0)
        {
            if (!mesh.IsNear)
                return;
            using var there = mesh.At(at.At(0), Rotations.Euler(lean, 0, 90));
            mesh.Lathe(
                new Brush((along, _) => along == 1 ? Gunmetal : Alloy),
                [
                    new(-2, 5.4f), new(0.5f, 5.2f), new(0.7f, 3.6f),
                ], 12);
        }
    }
}
