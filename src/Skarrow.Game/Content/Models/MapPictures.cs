using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.City;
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

    static Node BuildStadium() => StadiumModel.Build().With(Atmospheres.FloodlitDusk());

    static Node BuildCity() => CityModel.Build(IsInView).With(Atmospheres.LateAfternoon());

    static bool IsInView(CityBlock block) => block.Center is { X: > 0 and < 420, Z: > -280 and < 420 };
}
