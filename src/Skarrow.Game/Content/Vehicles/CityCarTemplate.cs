/*
 * Supplies builders for the cars of city traffic, one for each car design. Calling a builder
 * assembles a fresh model, paints it, and gives it a kinematic body, a box collider and a CityCar.
 * The CityCar then calls back into Animate, which carries its speed and lamps over to the model.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.Cars;
using Skarrow.Game.World.City.Traffic;

namespace Skarrow.Game.Content.Vehicles;

public static class CityCarTemplate
{
    const uint TaxiYellow = 0xffc018;

    /// <summary>
    /// Leaves out the taxi's yellow, so that no other design is painted like a taxi.
    /// </summary>
    static readonly uint[] Colors =
        [0x1f6fe0, 0xe8e8e8, 0x18a890, 0xd83028, 0x9aa4b4, 0xff7a20, 0x7048c8, 0x242830, 0x58b838, 0x881c38];

    /// <summary>
    /// Holds functions and not nodes, so each call draws a colour anew.
    /// </summary>
    public static IReadOnlyList<Func<Node>> All { get; } =
        [.. CarDesign.All.Select(design => (Func<Node>)(() => Build(design)))];

    static Node Build(CarDesign design)
    {
        var model = new CarModel(design, CityTraffic.SightDistance);
        uint color = design == CarDesign.Taxi ? TaxiYellow : Chance.Pick(Colors);
        model.Bodywork.SetPaint(CarModel.BodySlot, new Paint(color, metal: 0.2f, smooth: 0.85f));
        return model.With(
            new Body { IsKinematic = true, Friction = 0 },
            new BoxCollider { Center = design.Bounds.Center, Size = design.Bounds.Size, Layer = Layers.TrafficCar },
            new CityCar { Length = design.Bounds.Size.Z, Driven = car => Animate(model, car) });
    }

    /// <summary>
    /// Speed times the step's length is the distance to roll. A negative LitIndicator lights the
    /// left side, a positive one the right, and 0 neither.
    /// </summary>
    static void Animate(CarModel model, CityCar car)
    {
        int lit = car.LitIndicator;
        model.Roll(car.Speed * Clock.StepSeconds);
        model.ShowLamps(car.IsBraking, left: lit < 0, right: lit > 0);
    }
}
