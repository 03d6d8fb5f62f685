using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>Walls whose windows the shader draws.</summary>
public static class Facades
{
    public const float Bay = 3;
    public const float Storey = 3.4f;

    public static Surface Day { get; } = Surface.Facade(Bay, Storey, litShare: 0.06f);

    static Paint Roofing => new(0x74727c);

    extension(MeshBuilder mesh)
    {
        /// <summary>A box with its base at the given point, under a flat roof.</summary>
        public void Storeys(Paint paint, Vector3 foot, Vector3 size)
        {
            float x = size.X / 2, z = size.Z / 2;
            mesh.Storeys(paint, foot, [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)], size.Y);
        }

        /// <summary>The same on any convex plan round the foot.</summary>
        public void Storeys(Paint paint, Vector3 foot, Vector3[] plan, float height)
        {
            var up = Vector3.UnitY * height;
            // Starting some whole bays along keeps buildings from lighting the same windows.
            var start = new Vector2(Bay * 20 * MathF.Round(Scalar.Repeat(plan[0].X * 7 + height * 3, 23)), 0);
            for (int side = 0; side < plan.Length; side++)
            {
                Vector3 left = foot + plan[side], right = foot + plan[(side + 1) % plan.Length];
                var size = new Vector2(Bay * MathF.Round(Vector3.Distance(left, right) / Bay), height);
                mesh.Quad(paint, left + right - 2 * foot, left, right, right + up, left + up, start, start + size);
            }
            mesh.Face(Roofing, Vector3.UnitY, Array.ConvertAll(plan, corner => foot + corner + up));
        }
    }
}
