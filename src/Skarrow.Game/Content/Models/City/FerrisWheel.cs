/*
 * Builds a pier and a wheel with 16 cabins, either as a live landmark or as fixed geometry. Build
 * makes the wheel a child node at the hub, so a turntable can spin it while the pier stands still.
 * Stand draws both into the caller's mesh instead. Both use the same Pier and Wheel methods and
 * the same Hub, which keeps the two versions alike.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>The big wheel on its pier, which closes the view south down the shopping street.</summary>
static class FerrisWheel
{
    const int Cabins = 16;
    const float Radius = 40;
    const float DegreesPerSecond = 3;

    /// <summary>
    /// The hub is 48 up and cabin centres circle at 42.4, so the lowest one passes 5.6 above the
    /// pier's zero level.
    /// </summary>
    static readonly Vector3 Hub = Vector3.UnitY * (Radius + 8);

    public static Node Build()
    {
        var site = Seafront.Kerb.Moved(right: -CityPlan.MainStreet, ahead: Seafront.PromenadeWidth + 60);
        // At 3 degrees a second a full turn takes two minutes.
        return new Node("Ferris wheel").At(site.Position, site.Yaw).With(Landmark.Of(Pier)).Holding(
            new Node("Wheel").At(Hub).With(Landmark.Of(Wheel), new Turntable(Vector3.UnitZ, DegreesPerSecond)));
    }

    /// <summary>The same at a standstill, as a part of a larger mesh.</summary>
    public static void Stand(MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.At(foot))
            Pier(mesh);
        // Wheel draws around its own origin, so the hub has to be added here, as the child node's
        // position does in Build.
        using (mesh.At(foot + Hub))
            Wheel(mesh);
    }

    static void Pier(MeshBuilder mesh)
    {
        mesh.Block(Palette.Timber, new Vector3(0, Seafront.SeaLevel, -22), new Vector3(64, 2, 74));
        mesh.BothSides(() =>
        {
            // The legs stand 8 in front of and behind the wheel and lean in to 3 at the hub,
            // leaving the wheel to turn between them.
            mesh.Bar(Palette.Chalk, new Vector3(20, 0, -8), Hub - Vector3.UnitZ * 3, 1.5f);
            mesh.Bar(Palette.Chalk, new Vector3(20, 0, 8), Hub + Vector3.UnitZ * 3, 1.5f);
            mesh.Bar(Palette.Chalk, new Vector3(9, 0, -54), new Vector3(9, 8, -54), 0.6f);
            Tent(mesh, new Vector3(21, 0, -42), Palette.Red);
            Tent(mesh, new Vector3(23, 0, -24), Palette.Cyan);
        });
        mesh.Sign(new Brand("SKARROW PIER", Palette.Magenta, Palette.White), new Vector3(0, 7.5f, -54.4f), 20, 3.2f);
    }

    static void Tent(MeshBuilder mesh, Vector3 foot, uint color)
    {
        var stripes = new Brush((_, around) => new Paint((int)(around * 12) % 2 == 0 ? color : Palette.White));
        // Hoops pair a height with a radius: an upright wall to 3.5, then a roof that closes at 9.
        mesh.Turned(stripes, foot, [new(0, 6.5f), new(3.5f, 6.5f), new(6, 2), new(9, 0)], crease: 25);
    }

    // The cabins are round, so they need not swing to stay level.
    static void Wheel(MeshBuilder mesh)
    {
        mesh.Ball(new Paint(Palette.Orange), Vector3.Zero, new Vector3(4));
        for (int cabin = 0; cabin < Cabins; cabin++)
        {
            // Cabins are 22.5 degrees apart. For the last one, next is at 360 degrees, which is
            // the first again, so the rim closes.
            Vector3 here = OnRim(cabin), next = OnRim(cabin + 1);
            mesh.Bar(Palette.Chalk, Vector3.Zero, here, 0.5f);
            mesh.Bar(Palette.Chalk, here, next, 1);
            mesh.Bar(new Paint(Palette.Magenta, glow: 0.3f), here * 0.75f, next * 0.75f, 0.7f);
            mesh.Ball(new Paint(Palette.Festive[cabin % 4], glow: 0.25f), here * 1.06f, new Vector3(3), sides: 7);
        }

        static Vector3 OnRim(int cabin) => Rotations.Euler(0, 0, cabin * 360f / Cabins).Up * Radius;
    }
}
