using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>
/// The whole stadium, with its colliders. From its floor all of it can be seen, so all of it is backdrop.
/// </summary>
public static class StadiumModel
{
    // The bowl is cut up so that the part behind the camera is not drawn.
    const int BaysInSector = 9;

    static readonly Surface NightFacade = Surface.Facade(bay: 5, storey: 6, litShare: 0.45f);

    public static Node Build() => new Node("Stadium").Holding(
    [
        SceneryBlock.BuildFixed("Floor", StadiumFloor.Build),
        SceneryBlock.BuildFixed("Course", StuntCourse.Build),
        StadiumSky.Airship(),
        .. StadiumSky.Searchlights(),
        End(yaw: 0, "STUNT NIGHT"),
        End(yaw: 180, "GO BIG"),
        .. Bay.All.Chunk(BaysInSector).Select(bays =>
            SceneryBlock.BuildFixed("Stands", block => Array.ForEach(bays, bay => Stands.Build(block, bay)))),
    ]);

    static Node End(int yaw, string headline) => SceneryBlock.BuildFixed("End", block =>
    {
        using var _ = block.At(new Spot(Vector3.Zero, yaw));
        StadiumLights.BuildEnd(block, headline);
        Skyline.Towers(block, NightFacade, new Vector3(0, 0, 640), new Vector3(900, 330, 160), count: 30, seed: yaw);
    });
}
