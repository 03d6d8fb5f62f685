/*
 * Models four balloons as one landmark mesh around the park's centre, and a turntable carries them
 * all round together, one lap in six minutes. Build needs a park block in the city plan, since
 * First throws if there is none.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>Hot-air balloons that drift in a circle over the park.</summary>
static class Balloons
{
    const int Count = 4;
    const int Gores = 12;

    public static Node Build() => new Node("Balloons")
        .At(CityPlan.Blocks.First(block => block.District == District.Park).Center)
        .With(Landmark.Of(Flight), new Turntable(Vector3.UnitY, degreesPerSecond: 1));

    static void Flight(MeshBuilder mesh)
    {
        Hoop[] envelope = [new(4, 1.5f), new(10, 6.5f), new(15, 9), new(20, 8.2f), new(23.5f, 4.6f), new(24.5f, 0)];
        for (int balloon = 0; balloon < Count; balloon++)
        {
            // The second colour is two entries further on, so the palette needs at least Count + 2
            // = 6 entries.
            var (first, second) = (Palette.Festive[balloon], Palette.Festive[balloon + 2]);
            // Balloon 2, for example, stands at 200 degrees, 100 out and 99 up.
            var place = new Spot(Vector3.Zero, balloon * 100).Moved(ahead: 60 + balloon * 20, up: 55 + balloon * 22);
            using var _ = mesh.At(place.Position);
            // The stripe count equals the side count passed to Turned, so each flat side keeps one
            // colour.
            var gores =
                new Brush((_, around) => new Paint((int)(around * Gores) % 2 == 0 ? first : second, glow: 0.2f));
            mesh.Turned(gores, Vector3.Zero, envelope, Gores);
            mesh.Box(Palette.Timber, Vector3.UnitY * 0.8f, new Vector3(2, 1.6f, 2));
            mesh.BothSides(() => mesh.Bar(Palette.Iron, new Vector3(0.9f, 1.6f, 0), new Vector3(1.4f, 4, 0), 0.15f));
        }
    }
}
