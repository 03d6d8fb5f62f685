using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>A level cut through an upright part of the body.</summary>
readonly record struct Girth(float Y, float HalfWidth, float Back, float Front)
{
    public Girth(float y, float radius)
        : this(y, radius, -radius, radius)
    {
    }

    /// <summary>Adds a smooth shape through the girths, and returns its faces for panels to be laid on.</summary>
    public static Range Loft(
        MeshBuilder mesh, Paint paint, Girth[] girths, int sides, int steps = 1, float roundness = 1,
        Func<Vector3, Vector3>? warp = null)
    {
        warp ??= point => point;
        using var upright = mesh.Warped(lying => warp(new Vector3(lying.X, lying.Z, lying.Y)));
        var sections = Array.ConvertAll(girths, at => new Section(at.Y, at.Back, at.Front, at.HalfWidth));
        return mesh.Capture(() => mesh.Loft(paint, sections, roundness, sides: sides, steps: steps));
    }
}
