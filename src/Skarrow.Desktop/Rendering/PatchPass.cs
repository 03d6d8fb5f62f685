/*
 * Gathers blob shadows and halos as squares of six corners and streams them to the GPU for a
 * single draw. Draw refills the shared corner list on each call: AddBlob lays a square along its
 * node's axes, AddHalos turns one towards the view for each halo, and both cull and fade before
 * they call Add. Positions are relative to the eye, so the length of a center is its distance.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>Draws all the blob shadows and halos of a view at once.</summary>
sealed class PatchPass : IDisposable
{
    const float BlobLift = 0.02f;
    const float BlobDistance = 150;

    /// <summary>A halo whose radius is this share of its distance has faded out.</summary>
    const float SmallestHalo = 0.002f;

    static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];

    readonly GL gl;
    readonly RenderStatistics statistics;
    readonly ShaderProgram program;
    readonly VertexBuffer<Corner> buffer;
    readonly int viewProjection;
    readonly List<Corner> corners = [];

    public PatchPass(GL gl, RenderStatistics statistics)
    {
        (this.gl, this.statistics) = (gl, statistics);
        program = new ShaderProgram(gl, "patch");
        viewProjection = program.Locate("viewProjection");
        buffer = new VertexBuffer<Corner>(gl, VertexField.Float3, VertexField.Float2, VertexField.Bytes4);
    }

    /// <summary>
    /// Blending is left as the caller set it, and has to suit premultiplied colors. Depth writes
    /// and culling stay off afterwards; only the polygon offset is switched off again.
    /// </summary>
    public void Draw(in Stage stage, in View view)
    {
        corners.Clear();
        foreach (var blob in stage.Blobs)
        {
            if (blob.Enabled)
                AddBlob(blob, view);
        }
        foreach (var glow in stage.Glows)
        {
            if (glow is { Enabled: true, Intensity: > 0 })
                AddHalos(glow, view, stage.Atmosphere.HazeDistance);
        }
        if (corners.Count == 0)
            return;
        program.Use();
        gl.UniformMatrix(viewProjection, view.ViewProjection);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // The span looks straight into the list, so nothing may be added to it until Stream
        // returns.
        buffer.Stream(CollectionsMarshal.AsSpan(corners));
        using (DriverLock.Alone())
            buffer.Draw(0, corners.Count);
        gl.Disable(EnableCap.PolygonOffsetFill);
        statistics.CountDraw(corners.Count / 3);
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
    }

    void AddBlob(BlobShadow blob, in View view)
    {
        var pose = view.Relative(blob.Node.WorldMatrix);
        var center = pose.Translation + Vector3.UnitY * BlobLift;
        float limit = MathF.Min(BlobDistance, view.FarDistance);
        // Fades from full at 70% of the limit to nothing at the limit: from 105 to 150 where the
        // far distance allows.
        float opacity = blob.Opacity * Scalar.Fraction(limit, limit * 0.7f, center.Length());
        if (opacity <= 0 || !view.Frustum.Touches(center, new Vector3(blob.Size.Length())))
            return;
        // Halved because Corners run from -1 to 1, while Size is the full width.
        var (right, ahead) = (pose.X.AsVector3() * blob.Size.X / 2, pose.Z.AsVector3() * blob.Size.Y / 2);
        Add(center, right, ahead, Color.Black.WithAlpha(opacity));
    }

    void AddHalos(Glow glow, in View view, float hazeDistance)
    {
        var pose = view.Relative(glow.Node.WorldMatrix);
        // Measured on the X axis alone, so a halo stays round even if its node is stretched
        // unevenly.
        float scale = pose.X.Length();
        foreach (ref readonly var unscaled in glow.Halos)
        {
            var halo = unscaled with { Radius = unscaled.Radius * scale };
            var center = Vector3.Transform(halo.Position, pose);
            float distance = center.Length();
            if (halo.Radius < distance * SmallestHalo || !view.Frustum.Touches(center, new Vector3(halo.Radius)))
                continue;
            // Haze halves the strength at hazeDistance. The next factor fades small halos, so a
            // radius of 0.1 dims from a distance of 25 and is gone at 50. The last fades a halo
            // out as the eye comes from three radii to one.
            float strength = halo.Color.A * glow.Intensity / (1 + distance / hazeDistance)
                * Scalar.Fraction(SmallestHalo, 2 * SmallestHalo, halo.Radius / distance)
                * Scalar.Fraction(halo.Radius, 3 * halo.Radius, distance);
            if (halo.Facing != default)
            {
                var facing = Vector3.TransformNormal(halo.Facing, pose).Normalized;
                // The eye is the origin, so -center / distance points at it. Doubling the cosine
                // keeps full strength up to 60 degrees off the facing, falling to nothing at 90.
                strength *= Scalar.Clamp01(-2 * Vector3.Dot(facing, center) / distance);
            }
            if (strength <= 0)
                continue;
            // Drawn nearer than it is, so that its own lamp does not cut into it.
            float nearer = 1 - halo.Radius * 0.6f / distance;
            // Shrinking the radius by the same factor as the center keeps the halo's size on the
            // screen.
            float radius = halo.Radius * nearer;
            // With premultiplied blending, alpha 0 only adds light, while a blob's black only
            // darkens, so one draw can hold both.
            var color = halo.Color.Shaded(strength).WithAlpha(0);
            Add(center * nearer, view.Rotation.Right * radius, view.Rotation.Up * radius, color);
        }
    }

    void Add(Vector3 center, Vector3 right, Vector3 up, Color premultiplied)
    {
        uint color = premultiplied.ToRgba32();
        foreach (var corner in Corners)
            corners.Add(new Corner(center + right * corner.X + up * corner.Y, corner, color));
    }

    readonly record struct Corner(Vector3 Position, Vector2 Offset, uint Color);
}
