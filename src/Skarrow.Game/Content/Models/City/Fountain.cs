/*
 * Places a round fountain that is modelled once and shared by each call to Build, which only
 * chooses its foot and scale. Basin, water, column and spray are turned about one axis, and eight
 * jets repeat around it.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.City;

static class Fountain
{
    const int Jets = 8;

    static readonly Piece Model = Piece.Tall(mesh =>
    {
        var spray = new Paint(0xc8ecff, glow: 0.5f);
        mesh.Turned(Palette.Chalk, Vector3.Zero, [new(0, 4.4f), new(0.9f, 4.6f)], sides: 12);
        mesh.Ring(new Paint(0x38a8d0, glow: 0.2f), Vector3.UnitY * 0.92f, 0, 4.1f, sides: 12);
        mesh.Turned(Palette.Chalk, Vector3.Zero, [new(0.9f, 1), new(2.4f, 0.4f), new(3.1f, 2), new(3.2f, 0)], sides: 8);
        mesh.Turned(spray, Vector3.Zero, [new(3.1f, 0.12f), new(6.4f, 0.4f), new(7, 0)], sides: 5);
        for (int jet = 0; jet < Jets; jet++)
        {
            // Each jet is 45 degrees on from the last. It peaks at 5 and ends at 0.9, just under
            // the water at 0.92 and inside its radius of 4.1.
            using (mesh.At(Vector3.Zero, jet * 360f / Jets))
                mesh.Tube(
                    spray, [new(0, 3.2f, 0.3f, 0.04f), new(0, 5, 1.8f, 0.08f), new(0, 0.9f, 3.5f, 0.13f)], 3, 3, false);
        }
    }) with
    { Solid = Piece.Post(7.6f, 3) };

    public static void Build(SceneryBlock block, Vector3 foot, float scale) =>
        block.Place(Model, new Spot(foot), scale);
}
