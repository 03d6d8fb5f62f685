using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>
/// Stripes, lamps and numbers on bodywork. Outlines are convex, and each lies over the ones before it.
/// </summary>
public sealed class Livery(MeshBuilder mesh, Action bodywork)
{
    const float NearLayer = 0.045f, FarLayer = 0.2f;
    const float Italic = 0.28f;

    // The strokes of a figure in a box 3 wide and 5 high, and which of them each digit uses.
    static readonly (int Left, int Bottom, int Right, int Top)[] Strokes =
        [(0, 4, 3, 5), (2, 2, 3, 5), (2, 0, 3, 3), (0, 0, 3, 1), (0, 0, 1, 3), (0, 2, 1, 5), (0, 2, 3, 3)];

    static readonly int[] StrokesOfDigit = [0x3f, 0x06, 0x5b, 0x4f, 0x66, 0x6d, 0x7d, 0x07, 0x7f, 0x6f];

    readonly Range faces = mesh.Capture(bodywork);
    int layers = 1;

    /// <summary>Seen from the side, on both flanks.</summary>
    public Livery Side(Paint paint, params Corner[] outline) => Layer(
        paint, [.. outline.Select(corner => new Vector2(corner.Z, corner.Y))], point => new Vector2(point.Z, point.Y),
        (middle, normal) => normal.X * MathF.Sign(middle.X) > -0.1f && normal.Z > -0.85f);

    /// <summary>Seen from above: a pair of bands between two distances from the centre line.</summary>
    public Livery Stripes(Paint paint, float inner, float outer, float fromZ = -100, float toZ = 250) => Layer(
        paint, [new(inner, fromZ), new(outer, fromZ), new(outer, toZ), new(inner, toZ)],
        point => new Vector2(MathF.Abs(point.X), point.Z), (_, normal) => normal.Y > 0.2f);

    /// <summary>Seen from ahead: the right half, which is mirrored.</summary>
    public Livery Front(Paint paint, params (float X, float Y)[] outline) => Layer(
        paint, [.. outline.Select(point => new Vector2(point.X, point.Y))],
        point => new Vector2(MathF.Abs(point.X), point.Y), (_, normal) => normal.Z > 0.02f);

    /// <summary>A round badge on both flanks.</summary>
    public Livery Roundel(Paint paint, Corner middle, float radius) => Side(paint, [.. Enumerable.Range(0, 14)
        .Select(i => float.SinCosPi(i / 7f))
        .Select(turn => new Corner(middle.Z + turn.SinPi * radius, middle.Y + turn.CosPi * radius))]);

    /// <summary>Racing figures that read the right way round on both flanks.</summary>
    public Livery Number(Paint paint, string digits, Corner middle, float height)
    {
        if (!mesh.IsNear)
            return this;
        layers++;
        float unit = height / 5;
        foreach (var (place, digit) in digits.Index())
        {
            float start = (place - digits.Length / 2f) * 3.7f + 0.35f;
            var strokes = Strokes.Where((_, i) => (StrokesOfDigit[digit - '0'] >> i & 1) > 0);
            foreach (var (left, bottom, right, top) in strokes)
            {
                mesh.Decal(
                    faces, paint, [Point(left, bottom), Point(right, bottom), Point(right, top), Point(left, top)],
                    point => new Vector2((point.Z - middle.Z) * MathF.Sign(point.X), point.Y - middle.Y),
                    (at, normal) => normal.X * MathF.Sign(at.X) > 0.2f, layers * NearLayer);
            }

            Vector2 Point(float x, float y) => new Vector2(start + x + (y - 2.5f) * Italic, y - 2.5f) * unit;
        }
        return this;
    }

    Livery Layer(Paint paint, Vector2[] outline, Func<Vector3, Vector2> project, Func<Vector3, Vector3, bool> takes)
    {
        mesh.Decal(faces, paint, outline, project, takes, ++layers * (mesh.IsNear ? NearLayer : FarLayer));
        return this;
    }
}
