using Skarrow.Engine.Geometry;

namespace Skarrow.Engine.Rendering;

/// <summary>Carries its node along a smooth track through the waypoints, and stops at the last.</summary>
public sealed class DollyCart(params Vector3[] waypoints) : Component
{
    readonly Vector4[] track = Array.ConvertAll(waypoints, Vector.AsVector4);

    /// <summary>In waypoints a second.</summary>
    public required float Speed { get; init; }

    /// <summary>0 at the first waypoint, 1 at the second, and so on.</summary>
    public float Position
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, track.Length - 1);
            Node.Position = Spline.At(track, field).AsVector3();
        }
    }

    protected internal override void OnCreate() => Position = 0;

    protected internal override void OnFrame() => Position += Speed * Time.Delta;
}
