using System.Runtime.CompilerServices;

namespace Skarrow.Engine.Rendering;

/// <summary>The four sides of what a projection sees. Distance is judged apart from it.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        sides[0] = columns.W + columns.X;
        sides[1] = columns.W - columns.X;
        sides[2] = columns.W + columns.Y;
        sides[3] = columns.W - columns.Y;
    }

    /// <summary>False only for a box that is wholly outside.</summary>
    public bool Touches(Vector3 center, Vector3 halfSize)
    {
        foreach (var side in sides)
        {
            var normal = side.AsVector3();
            if (Vector3.Dot(normal, center) + side.W + Vector3.Dot(Vector3.Abs(normal), halfSize) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(4)]
    struct Sides
    {
        Vector4 first;
    }
}
