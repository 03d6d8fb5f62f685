/*
 * Turns rings of points into vertices and triangles for the builder. Skin first places the rings,
 * so warp and mirroring are already in the points when RingGrid measures the face areas and
 * decides from their signed volume whether they run inside out. AddFace then walks the grid band
 * by band, taking normals from it and reusing corner vertices where it can. The caps come last, as
 * separate flat faces.
 */
namespace Skarrow.Engine.Geometry;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Stretches a surface over closed rings of equally many points. It faces outward whichever way the rings run.
    /// </summary>
    /// <param name="crease">Faces that meet at more than this many degrees keep a sharp edge.</param>
    public void Skin(Brush brush, IReadOnlyList<Vector3[]> rings, float crease = 50, bool capped = true)
    {
        var grid = new RingGrid([.. rings.Select(ring => Place(ring))], crease);
        // Holds just the latest vertex made at each ring point. A neighbouring face reuses it if
        // position, normal, paint and the rest agree; a crease or a change of paint makes a new
        // one.
        var latestVertexAt = new int?[rings.Count, grid.Sides];
        for (int band = 0; band < grid.Bands; band++)
        {
            for (int side = 0; side < grid.Sides; side++)
                AddFace(band, side, brush.At((band + 0.5f) / grid.Bands, (side + 0.5f) / grid.Sides));
        }
        if (!capped)
            return;
        // The last ring's normal counts as outward in the volume sum, so the first cap needs the
        // opposite sign. A ring shrunk to a point gets no cap, as AddFlat drops it.
        float outward = grid.IsInsideOut ? -1 : 1;
        AddFlat(brush.At(0, Brush.Cap), grid.Rings[0], Outline.Normal(grid.Rings[0]) * -outward);
        AddFlat(brush.At(1, Brush.Cap), grid.Rings[^1], Outline.Normal(grid.Rings[^1]) * outward);

        void AddFace(int band, int side, Paint paint)
        {
            var face = Direction(grid.Area(band, side));
            if (face == Vector3.Zero)
                return;
            int next = (side + 1) % grid.Sides;
            int a = Corner(band, side), b = Corner(band, next), c = Corner(band + 1, next), d = Corner(band + 1, side);
            // Where a ring shrinks to a point, as at the pole of a ball, one of the two triangles
            // has no area and is left out.
            if (vertices[a].Position != vertices[b].Position)
                AddTriangle(a, b, c, grid.IsInsideOut);
            if (vertices[c].Position != vertices[d].Position)
                AddTriangle(a, c, d, grid.IsInsideOut);

            int Corner(int ring, int point)
            {
                var vertex = NewVertex(grid.Rings[ring][point], grid.NormalAt(ring, point, face), paint);
                ref var latest = ref latestVertexAt[ring, point];
                if (latest is null || vertices[latest.Value] != vertex)
                    latest = Add(vertex);
                return latest.Value;
            }
        }
    }

    /// <summary>The four-sided faces between placed rings.</summary>
    sealed class RingGrid
    {
        readonly Vector3[,] areas;
        readonly float creaseCosine;

        public RingGrid(Vector3[][] rings, float crease)
        {
            Rings = rings;
            creaseCosine = MathF.Cos(float.DegreesToRadians(crease));
            areas = new Vector3[Bands, Sides];
            var origin = rings[0][0];
            // The origin lies on the first ring, so a flat first cap would add nothing; only the
            // last cap needs counting beside the bands.
            float volume = Vector3.Dot(Outline.Normal(rings[^1]), rings[^1][0] - origin);
            for (int band = 0; band < Bands; band++)
            {
                for (int side = 0; side < Sides; side++)
                {
                    int next = (side + 1) % Sides;
                    Vector3 a = rings[band][side], b = rings[band][next];
                    Vector3 c = rings[band + 1][next], d = rings[band + 1][side];
                    // The cross product of the diagonals is twice the area, the same scale as
                    // Outline.Normal, so both can go into one sum.
                    areas[band, side] = Vector3.Cross(c - a, d - b);
                    volume += Vector3.Dot(areas[band, side], (a + b + c + d) / 4 - origin);
                }
            }
            IsInsideOut = volume < 0;
        }

        public Vector3[][] Rings { get; }
        public bool IsInsideOut { get; }
        public int Bands => Rings.Length - 1;
        public int Sides => Rings[0].Length;

        public Vector3 Area(int band, int side) => areas[band, side];

        /// <summary>The mean of the faces round a point that lie within the crease angle of the given one.</summary>
        public Vector3 NormalAt(int ring, int point, Vector3 face)
        {
            var sum = Vector3.Zero;
            // End rings touch one band, the others two.
            for (int band = Math.Max(ring - 1, 0); band <= Math.Min(ring, Bands - 1); band++)
            {
                // Sides wrap: with 8 sides, point 0 lies between sides 7 and 0.
                foreach (int side in (ReadOnlySpan<int>)[(point + Sides - 1) % Sides, point])
                {
                    // Compares directions before any flip, as face is unflipped too. At a crease
                    // of 50 the limit is about 0.64, so a face turned by 60 degrees (0.5) stays
                    // out of the sum.
                    if (Vector3.Dot(Direction(areas[band, side]), face) > creaseCosine)
                        sum += areas[band, side];
                }
            }
            return Direction(IsInsideOut ? -sum : sum);
        }
    }
}
