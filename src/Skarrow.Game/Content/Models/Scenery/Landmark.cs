using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Content.Models.Scenery;

static class Landmark
{
    /// <summary>Draws a matte model that is seen from any distance and is too far off to cast a shadow.</summary>
    public static MeshRenderer Of(Action<MeshBuilder> model) =>
        new(MeshBuilder.Build(model), Surface.Matte) { IsBackdrop = true, CastsShadow = false };
}
