/*
 * Sets up a camera and a scene for a picture of each map: stadium, city and highway. Each
 * ModelPicture is given a method that builds its scene, which returns the map's own models under a
 * fitting atmosphere. The highway scene is put together here by hand, from one stretch and a few
 * vehicles in front of the camera.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Cars;
using Skarrow.Game.Content.Models.City;
using Skarrow.Game.Content.Models.Highway;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models;

/// <summary>Views of the maps, for their cards and posters.</summary>
public static class MapPictures
{
    const float Aspect = 16f / 9;

    public static ModelPicture Stadium { get; } = new(Aspect, BuildStadium)
    {
        Eye = new Vector3(-44, 17, -112),
        Target = new Vector3(-4, 18, 60),
        FieldOfView = 44,
        ShowsSky = true,
    };

    public static ModelPicture City { get; } = new(Aspect, BuildCity)
    {
        Eye = new Vector3(CityPlan.MainStreet + 2, 7, -186),
        Target = new Vector3(CityPlan.MainStreet - 8, 34, 0),
        FieldOfView = 50,
        ShowsSky = true,
    };

    public static ModelPicture Highway { get; } = new(Aspect, BuildHighway)
    {
        Eye = new Vector3(0.6f, 1.3f, 84),
        Target = new Vector3(0, 4.2f, 110),
        FieldOfView = 48,
        ShowsSky = true,
    };

    /// <summary>
    /// The camera stands at z 84 and looks along +z, so the vehicles are placed from 96 to 113. A
    /// second road carries on from 180 to 360, as one length would end in view.
    /// </summary>
    static Node BuildHighway() => new Node().With(Atmospheres.CoastalSunset()).Holding(
        Roadway.Horizon(),
        Roadside.Stretches[0](),
        Roadway.Road(),
        Roadway.Road().At(Vector3.UnitZ * Roadway.Length),
        Roadway.Rail(),
        Car(CarDesign.All[3], lane: 2, z: 96, Palette.Red),
        Car(CarDesign.Taxi, lane: 1, z: 101, Palette.Yellow),
        Car(CarDesign.All[4], lane: 3, z: 112, Palette.Cyan),
        new HelicopterModel().At(new Vector3(0.5f, 9.5f, 113), yaw: 215));

    static CarModel Car(CarDesign design, int lane, float z, uint color)
    {
        // Lanes count from 0 on the left: 1, 2 and 3 lie at x -1.8, 1.8 and 5.4.
        var car = new CarModel(design).At(new Vector3(HighwayLayout.LaneX(lane), 0, z));
        car.Bodywork.SetPaint(CarModel.BodySlot, new Paint(color, smooth: 0.85f));
        return car;
    }

    static Node BuildStadium() => StadiumModel.Build().With(Atmospheres.FloodlitDusk());

    static Node BuildCity() => CityModel.Build(IsInView).With(Atmospheres.LateAfternoon());

    /// <summary>
    /// Leaves out city blocks whose centre is outside this rectangle around the view, so they are
    /// not built for the picture. The bounds have to be widened if the camera is moved.
    /// </summary>
    static bool IsInView(CityBlock block) => block.Center is { X: > 0 and < 420, Z: > -280 and < 420 };
}
