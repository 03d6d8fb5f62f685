using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Garage;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>Motorcycles for show: on the stand, and in pictures.</summary>
public static class BikeDisplay
{
    const float PictureAspect = 1.6f;
    const float BarTurn = -9;

    /// <summary>The model alone, with the middle of its wheelbase on the ground at the origin.</summary>
    public static Node Build(BikeDesign design)
    {
        var model = new BikeModel(design).WithVersions().At(new(0, BikeDesign.WheelRadius, -BikeDesign.Wheelbase / 2));
        model.Handles.LocalRotation = Rotations.Euler(0, BarTurn, 0);
        return new Node("Displayed motorcycle").Holding(model);
    }

    public static ModelPicture Picture(Func<Node> build) => new(PictureAspect, build)
    {
        Eye = new Vector3(1, 0.16f, 0.42f),
        FieldOfView = 16,
        Atmosphere = Atmospheres.Showroom(),
    };

    /// <summary>The base bike in one of its versions, from the side that shows its exhaust.</summary>
    public static ModelPicture VersionPicture(string versionID) => Picture(() =>
    {
        var bike = Build(new DukeDesign());
        bike.GetBelow<CustomizationApplier>()!.UpdateVersion(versionID);
        return bike;
    }) with
    {
        Eye = new Vector3(1, 0.16f, -0.1f),
    };

    /// <summary>Lets the base bike change into its versions. Any other model stays as it is.</summary>
    public static BikeModel WithVersions(this BikeModel model) => model.Design is not DukeDesign ? model : model.With(
        new CustomizationApplier
        {
            defaultExhaust = model.Descendant(DukeDesign.StandardExhaust)!,
            carbonExhaust = model.Descendant(DukeDesign.CarbonExhaust)!,
            pro_muffler = model.Descendant(DukeDesign.ProMuffler)!,
            defaultTail = model.Descendant(DukeDesign.Tail)!,
            defaultMirror = model.Descendant(DukeDesign.Mirrors)!,
            handleWindBlocker = model.Descendant(DukeDesign.WindBlockers)!,
            blackSkinMat = Models.Bikes.Parts.Finishes.Black,
            orangeSkinMat = DukeDesign.Orange,
            defaultRimMaterial = DukeDesign.Rims,
        });
}
