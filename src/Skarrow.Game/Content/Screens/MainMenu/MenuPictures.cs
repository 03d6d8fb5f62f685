/*
 * Gathers the pictures that the play cards and the news pages share. Highway, City and Stunt are
 * passed on from MapPictures, while Multiplayer is a model picture of its own, taken of the scene
 * that Meeting builds. Framed dresses a picture for use on a card, and TakenAhead puts all four
 * into the home panel early.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Models;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Vehicles;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

static class MenuPictures
{
    /// <summary>
    /// Close to what a play card of 590 leaves for its picture: less 66 for the text, 50 for the
    /// button and 20 of padding, that is 454 before borders and gaps.
    /// </summary>
    const float CardHeight = 448;

    /// <summary>
    /// Eye and target share the height 0.85, so the camera looks level along the z axis. Meeting is
    /// passed as a method for the picture to call.
    /// </summary>
    public static readonly ModelPicture Multiplayer = new(16f / 9, Meeting)
    {
        Eye = new Vector3(0, 0.85f, -6.2f),
        Target = new Vector3(0, 0.85f, 0),
        FieldOfView = 34,
        ShowsSky = true,
    };

    public static Sprite Highway => MapPictures.Highway;
    public static Sprite City => MapPictures.City;
    public static Sprite Stunt => MapPictures.Stadium;

    /// <summary>A picture cut to its place, darkening at the foot so that a title can stand on it.</summary>
    public static Panel Framed(Sprite picture) => Stack(
        Picture(picture, ImageFit.Cover),
        new Panel(new BoxStyle(Color.Clear) { FadeTo = Theme.Night.WithAlpha(0.85f) }).Tall(90)
            .Anchored(Anchor.BottomEdge))
        .Clipped();

    /// <summary>
    /// Shows nothing, but has the pictures taken behind the start-up cover, where nobody feels the wait.
    /// </summary>
    public static Widget TakenAhead() => Stack(
        new[] { Highway, City, Stunt, Multiplayer }.Select(picture => Picture(picture).Tinted(Color.Clear)))
            .Tall(CardHeight);

    /// <summary>
    /// The ground box is 1 thick and centred at -0.5, which puts its top at height 0, where the
    /// bikes stand. Its great width carries it towards the horizon, since the sky is in view.
    /// </summary>
    static Node Meeting()
    {
        var ground = MeshBuilder.Build(mesh => mesh.Box(new Paint(0x3A3A44), new(0, -0.5f, 0), new(3000, 1, 3000)));
        return new Node()
            .With(Atmospheres.CoastalSunset(), new MeshRenderer(ground, Surface.Asphalt) { CastsShadow = false })
            .Holding(
                Parked(new SupersportDesign(), 0, 0, 158),
                Parked(new DirtBikeDesign(), -1.15f, 1.9f, 200),
                Parked(new PowerCruiserDesign(), 1.15f, 1.9f, 160),
                Parked(new CruiserDesign(), -2.9f, 3.4f, 215),
                Parked(new WingedDesign(), 2.9f, 3.4f, 145));
    }

    /// <summary>
    /// A larger `z` stands farther from the camera, which is at -6.2: the rows at 0, 1.9 and 3.4
    /// are 6.2, 8.1 and 9.6 away and form a wedge.
    /// </summary>
    static Node Parked(BikeDesign design, float x, float z, float yaw) =>
        BikeDisplay.Build(design).At(new Vector3(x, 0, z), yaw).With(new BlobShadow(0.9f, 2.6f));
}
