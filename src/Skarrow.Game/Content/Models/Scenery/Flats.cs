using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>
/// The cheap flat shapes that most scenery is made of. A front is the side seen when looking along +z.
/// </summary>
public static class Flats
{
    /// <summary>The gap between coats of paint on the ground, enough to keep them from flickering.</summary>
    public const float Coat = 0.01f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A level rectangle, seen from above.</summary>
        public void Patch(Paint paint, Vector3 center, float width, float length)
        {
            Vector3 x = Vector3.UnitX * width / 2, z = Vector3.UnitZ * length / 2;
            mesh.Quad(paint, Vector3.UnitY, center - x - z, center + x - z, center + x + z, center - x + z);
        }

        /// <summary>A large patch, cut up: the depth of a huge face is too coarse for paint to lie on it.</summary>
        public void Tiled(Paint paint, Vector3 center, float width, float length, float tile = 60)
        {
            int columns = (int)MathF.Ceiling(width / tile), rows = (int)MathF.Ceiling(length / tile);
            var size = new Vector3(width / columns, 0, length / rows);
            for (int i = 0; i < columns * rows; i++)
            {
                var place = new Vector3(i % columns - (columns - 1) / 2f, 0, i / columns - (rows - 1) / 2f);
                mesh.Patch(paint, center + place * size, size.X, size.Z);
            }
        }

        /// <summary>An upright rectangle, seen from the front.</summary>
        public void Panel(Paint paint, Vector3 center, float width, float height)
        {
            Vector3 x = Vector3.UnitX * width / 2, y = Vector3.UnitY * height / 2;
            mesh.Quad(paint, -Vector3.UnitZ, center - x - y, center + x - y, center + x + y, center - x + y);
        }

        /// <summary>A face without thickness that is seen from both sides: cloth, a leaf.</summary>
        public void Sheet(Paint paint, params ReadOnlySpan<Vector3> outline)
        {
            var normal = Vector3.Cross(outline[1] - outline[0], outline[2] - outline[0]);
            mesh.Face(paint, normal, outline);
            mesh.Face(paint, -normal, outline);
        }

        /// <summary>A level ring, or with no inner radius a disc. "Around" starts at +z.</summary>
        public void Ring(Brush brush, Vector3 center, float inner, float outer, int sides = 32)
        {
            for (int side = 0; side < sides; side++)
            {
                var paint = brush.At(0, (side + 0.5f) / sides);
                Vector3 from = Spoke(side), to = Spoke(side + 1);
                mesh.Quad(
                    paint, Vector3.UnitY,
                    center + from * inner, center + from * outer, center + to * outer, center + to * inner);
            }

            Vector3 Spoke(int side) => Rotations.Euler(0, side * 360f / sides, 0).Forward;
        }

        /// <summary>A level arrowhead that points along +z.</summary>
        public void Chevron(Paint paint, Vector3 center, float width, float length)
        {
            Vector3 tip = center + Vector3.UnitZ * length / 2, thickness = Vector3.UnitZ * length / 2;
            foreach (float side in (ReadOnlySpan<float>)[-width / 2, width / 2])
            {
                var wing = center + Vector3.UnitX * side;
                mesh.Quad(paint, Vector3.UnitY, tip, wing, wing - thickness, tip - thickness);
            }
        }

        /// <summary>Level lettering, read by a rider heading along +z.</summary>
        public void FloorText(Paint paint, string text, Vector3 center, float height)
        {
            using (mesh.At(center, Rotations.Euler(90, 0, 0)))
                mesh.Text(paint, text, Vector3.Zero, height);
        }

        /// <summary>A board with the brand's name as large as fits, seen from the front.</summary>
        public void Sign(Brand brand, Vector3 center, float width, float height, float glow = 0.3f)
        {
            mesh.Panel(new Paint(brand.Ground, glow: glow), center, width, height);
            // The larger a sign, the further away it is read, and the more its letters must stand clear of it.
            var clear = center - Vector3.UnitZ * (0.02f + height * 0.04f);
            float letters = Lettering.HeightToFit(brand.Name, width * 0.88f, height * 0.66f);
            mesh.Text(new Paint(brand.Ink, glow: glow * 1.5f), brand.Name, clear, letters);
        }

        /// <summary>A box with its base at the given point and no underside.</summary>
        public void Block(Paint paint, Vector3 foot, Vector3 size, Paint? top = null)
        {
            Vector3 x = Vector3.UnitX * size.X / 2, y = Vector3.UnitY * size.Y, z = Vector3.UnitZ * size.Z / 2;
            foreach (var (front, along) in (ReadOnlySpan<(Vector3, Vector3)>)[(x, z), (-x, z), (z, x), (-z, x)])
            {
                Vector3 left = foot + front - along, right = foot + front + along;
                mesh.Quad(paint, front, left, right, right + y, left + y);
            }
            mesh.Patch(top ?? paint, foot + y, size.X, size.Z);
        }

        /// <summary>A square bar without ends: the cheapest post or strut.</summary>
        public void Bar(Paint paint, Vector3 from, Vector3 to, float thickness)
        {
            var frame = Rotations.Facing(to - from);
            Vector3 x = frame.Right * thickness / 2, y = frame.Up * thickness / 2;
            foreach (var (side, across) in (ReadOnlySpan<(Vector3, Vector3)>)[(x, y), (-x, y), (y, x), (-y, x)])
                mesh.Quad(
                    paint, side, from + side - across, from + side + across, to + side + across, to + side - across);
        }

        /// <summary>A shape turned about the upright through the foot; each hoop's x is its height.</summary>
        public void Turned(Brush brush, Vector3 foot, Hoop[] hoops, int sides = 12, float crease = 50)
        {
            using (mesh.At(foot, Rotations.Euler(0, 0, 90)))
                mesh.Lathe(brush, hoops, sides, crease: crease);
        }
    }
}
