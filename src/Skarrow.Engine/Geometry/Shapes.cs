namespace Skarrow.Engine.Geometry;

/// <summary>The solids that models are made of: each only lays out rings for <see cref="MeshBuilder.Skin"/>.</summary>
public static class Shapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A smooth body through sections along z. "Around" starts at the top and passes +x first.</summary>
        /// <param name="roundness">1 is an ellipse; towards 0 the section becomes a rectangle.</param>
        /// <param name="flare">How much wider the top is than the middle; negative widens the bottom.</param>
        public void Loft(
            Brush brush, Section[] sections, float roundness = 0.7f, float flare = 0, int sides = 20, int steps = 3)
        {
            sides = mesh.Segments(sides / 2, 3) * 2;
            var keys = Array.ConvertAll(sections, s => new Vector4(s.Z, s.Bottom, s.Top, s.HalfWidth));
            var rings = Array.ConvertAll(Spline.Through(keys, mesh.Segments(steps, 1)), key =>
            {
                var section = new Section(key.X, key.Y, key.Z, key.W);
                return Ring(sides, (sin, cos) =>
                {
                    float x = SignedPower(sin, roundness), y = SignedPower(cos, roundness);
                    float height = float.Lerp(section.Bottom, section.Top, (y + 1) / 2);
                    return new Vector3(x * section.HalfWidth * (1 + flare * y), height, section.Z);
                });
            });
            mesh.Skin(brush, rings, crease: 55);
        }

        /// <summary>A shape turned about the x axis, as a wheel is.</summary>
        public void Lathe(Brush brush, Hoop[] hoops, int sides = 16, bool capped = true, float crease = 50)
        {
            sides = mesh.Segments(sides, Math.Min(sides, 6));
            var rings = Array.ConvertAll(
                hoops, hoop => Ring(sides, (sin, cos) => new Vector3(hoop.X, cos * hoop.Radius, sin * hoop.Radius)));
            mesh.Skin(brush, rings, crease, capped);
        }

        /// <param name="steps">Above 1, the tube curves through its knots instead of bending at them.</param>
        public void Tube(Brush brush, Knot[] knots, int sides = 8, int steps = 1, bool capped = true)
        {
            sides = mesh.Segments(sides, 3);
            var keys = Array.ConvertAll(knots, knot => new Vector4(knot.Position, knot.Radius));
            var path = Spline.Through(keys, mesh.Segments(steps, 1));
            var rings = new Vector3[path.Length][];
            var across = Vector3.UnitX;
            for (int i = 0; i < path.Length; i++)
            {
                var (center, radius) = (path[i].AsVector3(), path[i].W);
                var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3().Normalized;
                // Each ring starts from the last one's frame, so that the tube does not twist.
                if (MathF.Abs(Vector3.Dot(along, across)) > 0.95f)
                    across = Rotations.Facing(along).Up;
                across = (across - along * Vector3.Dot(across, along)).Normalized;
                var up = Vector3.Cross(along, across);
                rings[i] = Ring(sides, (sin, cos) => center + (across * cos + up * sin) * radius);
            }
            mesh.Skin(brush, rings, crease: 75, capped);
        }

        public void Rod(Brush brush, Vector3 from, Vector3 to, float radius, int sides = 8, bool capped = true) =>
            mesh.Tube(brush, [new Knot(from, radius), new Knot(to, radius)], sides, capped: capped);

        /// <summary>A side outline pulled along x, with rounded edges.</summary>
        /// <param name="slices">Extra rings between the ends, for a warp to bend.</param>
        public void Extrude(
            Brush brush, Corner[] outline, float fromX, float toX, float bevel = 0, int slices = 0, float crease = 50)
        {
            var points = Array.ConvertAll(outline, corner => new Vector3(0, corner.Y, corner.Z));
            var inward = InwardDirections(points);
            float reach = MathF.CopySign(bevel, toX - fromX);
            int bevelSteps = bevel > 0 ? mesh.Segments(2, 1) : 0, spans = mesh.Segments(slices, 0) + 1;
            List<Vector3[]> near = [], middle = [], far = [];
            for (int step = 0; step < bevelSteps; step++)
            {
                var (sin, cos) = MathF.SinCos(step * MathF.PI / 2 / bevelSteps);
                near.Add(Inset(fromX + reach * (1 - cos), bevel * (1 - sin)));
                far.Insert(0, Inset(toX - reach * (1 - cos), bevel * (1 - sin)));
            }
            for (int span = 0; span <= spans; span++)
                middle.Add(Inset(float.Lerp(fromX + reach, toX - reach, span / (float)spans), 0));
            mesh.Skin(brush, [.. near, .. middle, .. far], crease);

            Vector3[] Inset(float x, float depth) =>
                [.. points.Select((point, i) => point + inward[i] * depth + Vector3.UnitX * x)];
        }

        /// <param name="bevel">Cuts the edges back by this much; a far model keeps them square.</param>
        public void Box(Paint paint, Vector3 center, Vector3 size, float bevel = 0)
        {
            var half = size / 2;
            if (bevel > 0 && mesh.IsNear)
            {
                Vector3[][] rings =
                    [Level(-half.Y, 0.9f), Level(bevel - half.Y, 0), Level(half.Y - bevel, 0), Level(half.Y, 0.9f)];
                mesh.Skin(paint, rings, crease: 60);
                return;
            }
            Vector3 x = Vector3.UnitX * half.X, y = Vector3.UnitY * half.Y, z = Vector3.UnitZ * half.Z;
            foreach (var (front, u, v) in (ReadOnlySpan<(Vector3, Vector3, Vector3)>)
                [(x, y, z), (-x, y, z), (y, z, x), (-y, z, x), (z, x, y), (-z, x, y)])
            {
                var middle = center + front;
                mesh.Quad(paint, front, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
            }

            Vector3[] Level(float height, float inset)
            {
                Vector3 side = new(half.X - bevel * inset, 0, half.Z - bevel);
                Vector3 end = new(half.X - bevel, 0, half.Z - bevel * inset);
                Vector3 left = new(-1, 0, 1), back = new(1, 0, -1);
                Vector3[] corners = [side, end, end * left, side * left, -side, -end, end * back, side * back];
                return Array.ConvertAll(corners, corner => center + corner + Vector3.UnitY * height);
            }
        }

        /// <summary>"Along" runs from the top down; "around" starts at +z and passes +x first.</summary>
        /// <param name="roughness">Above 0 the ball is dented and faceted, like foliage or a rock.</param>
        public void Ball(Brush brush, Vector3 center, Vector3 radii, int sides = 10, float roughness = 0)
        {
            sides = mesh.Segments(sides, 5);
            int bands = Math.Max(3, sides * 2 / 3);
            var dents = roughness > 0 ? new Random((int)Vector3.Dot(center, new Vector3(91, 53, 37))) : null;
            var rings = new Vector3[bands + 1][];
            for (int band = 0; band <= bands; band++)
            {
                var (width, height) = float.SinCosPi(band / (float)bands);
                rings[band] = Ring(sides, (sin, cos) =>
                {
                    float swell = dents is null || width == 0 ? 1 : 1 + roughness * dents.Between(-0.5f, 0.5f);
                    return center + new Vector3(width * sin, height, width * cos) * radii * swell;
                });
            }
            mesh.Skin(brush, rings, crease: dents is null ? 80 : 10, capped: false);
        }
    }

    static Vector3[] Ring(int sides, Func<float, float, Vector3> pointAtSineAndCosine)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            ring[i] = pointAtSineAndCosine(sin, cos);
        }
        return ring;
    }

    static float SignedPower(float value, float exponent) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);

    static Vector3[] InwardDirections(Vector3[] outline)
    {
        var normal = Outline.Normal(outline);
        return [.. outline.Select((point, i) =>
        {
            var arriving = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var leaving = (outline[(i + 1) % outline.Length] - point).Normalized;
            return Vector3.Cross(normal, arriving + leaving).Normalized;
        })];
    }
}
