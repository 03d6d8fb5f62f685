/*
 * Builds highway cars of two kinds from the same designs. Cruisers are kinematic, steered by
 * CarMovement, and carry a node of eyes ahead of the nose to detect obstacles. Commuters have a
 * body with mass but no gravity and are run by SKRW_TrafficCar. Both take their collider from
 * BodyOf and a component that recolours them at random.
 */
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.Cars;
using Skarrow.Game.World.Looks;
using Skarrow.Game.World.Traffic;

namespace Skarrow.Game.Content.Vehicles;

public static class HighwayCarTemplates
{
    /// <summary>A car in the rider's lanes has faded out by here.</summary>
    public const float Sight = 170;

    /// <summary>
    /// Builders and not nodes: each call makes a separate car.
    /// </summary>
    public static IReadOnlyList<Func<Node>> Cruisers { get; } =
        [.. CarDesign.All.Select(design => (Func<Node>)(() => Cruiser(design)))];

    /// <summary>A car for the lane pool.</summary>
    public static Node Commuter(CarDesign design)
    {
        // Model and box are held in variables because the car's script must refer to the very
        // instances that are attached to the node.
        var (model, box) = (new CarModel(design, TrafficPooling.NearestPlace), BodyOf(design));
        return model.With(
            new Body { Mass = 1200, UseGravity = false },
            box,
            new SKRW_TrafficCar { bodyCollider = box, look = model, maximumSpeed = 24 },
            new RandomColorizer2
            {
                bodyObjects = [new(model, CarModel.BodySlot)],
                rimObjects = [.. model.Axles.Select(axle => new MaterialObject(axle, CarModel.RimSlot))],
                allRandom = true,
            });
    }

    static Node Cruiser(CarDesign design)
    {
        var model = new CarModel(design, Sight);
        // Half the length reaches the nose. The extra 0.1 and the detector's Setback put the eyes
        // in front of it, clear of the car's own box, which is on a layer that the detector looks
        // for.
        var eyes = new Vector3(0, 0.8f, design.HalfLength + 0.1f + ObstacleDetector.Setback);
        return model
            .With(
                new Body { IsKinematic = true, Friction = 0 },
                BodyOf(design),

                // Gentle braking leaves a rider behind it the time to swerve.
                new CarMovement
                {
                    look = model,
                    minSpeed = 13,
                    maxSpeed = 20,
                    acceleration = 0.6f,
                    deceleration = 1.2f,
                },
                new RandomColorizer { obj1 = new(model, CarModel.BodySlot) })
            .Holding(new Node("Eyes").At(eyes)
                .With(new ObstacleDetector { obstacleLayer = Layers.TrafficCar | Layers.Bike }));
    }

    /// <summary>
    /// Returns a new collider on each call, as each car needs its own.
    /// </summary>
    static BoxCollider BodyOf(CarDesign design) =>
        new() { Center = design.Bounds.Center, Size = design.Bounds.Size, Layer = Layers.TrafficCar };
}
