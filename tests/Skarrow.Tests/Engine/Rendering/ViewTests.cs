/*
 * Checks two projections by passing points through their matrices: the shadow map's, which must
 * not shimmer as the camera moves, and that of a ModelPicture, which must frame its model closely.
 * Both matrices expect positions relative to the eye.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Tests.Engine.Rendering;

public sealed class ViewTests
{
    [Fact]
    public void A_still_point_keeps_its_place_within_a_shadow_texel_while_the_camera_moves()
    {
        var quality = QualityLevel.Of(2);
        var point = new Vector3(3, 0, 20_010);
        var places = Enumerable.Range(0, 20).Select(step =>
        {
            // Uneven moves and a turn of 2 degrees a step, far from the origin.
            var eye = new Vector3(step * 0.13f, 2, 20_000 + step * 0.37f);
            var camera = new Node().At(eye, yaw: step * 2).Attach(new Camera());
            var view = new View(camera, 1);
            var shadows = ShadowView.For(view, new Atmosphere(), quality)!.Value;
            // Clip space is 2 wide, so half the map size turns it into texels.
            return Vector3.Transform(point - view.Eye, shadows.ViewProjection).AsVector2() * quality.ShadowMapSize / 2;
        }).ToList();

        Assert.All(places, place =>
        {
            var moved = place - places[0];
            // Whole texels are allowed: a move of 3.02 passes, one of 3.4 fails.
            Assert.True(Vector2.Distance(moved, Vector2.Round(moved)) < 0.05f, $"It moved by {moved} texels.");
        });
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_picture_is_filled_by_the_shown_parts_of_its_model_without_cutting_them(float aspect)
    {
        var box = MeshBuilder.Build(mesh => mesh.Box(new Paint(0xffffff), new Vector3(5, 1, 0), new Vector3(1, 2, 4)));
        // The hidden box, 50 up, would shrink the picture if it counted.
        var picture = new ModelPicture(aspect, () => new Node().Holding(
            new Node().With(new MeshRenderer(box)),
            new Node().At(new Vector3(0, 50, 0)).Hidden().With(new MeshRenderer(box))));

        var (_, view) = picture.Arrange();

        float outermost = box.Vertices.ToArray()
            .Select(vertex => Vector4.Transform(vertex.Position - view.Eye, view.ViewProjection))
            .Max(clip => MathF.Max(MathF.Abs(clip.X), MathF.Abs(clip.Y)) / clip.W);
        Assert.InRange(outermost, 0.9f, 1);
    }
}
