using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Screens.Ride;
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Cameras;
using Skarrow.Game.Riding.Controls;
using Skarrow.Game.World.Breakables;
using Skarrow.Game.World.Chase;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>
/// Builds a ridable motorcycle: one rigid body of a hull and two tyres, with its origin at the rear axle. Set it down
/// <see cref="BikeDesign.WheelRadius"/> above the ground.
/// </summary>
public static class BikeTemplate
{
    static readonly Bounds Hull = new(new Vector3(-0.25f, 0.2f, -0.1f), new Vector3(0.25f, 1.1f, 1.9f));

    /// <summary>Reaches the ground and ahead of the tyre, to burst a prop before the bike is inside it.</summary>
    static readonly Bounds BreakerReach = new(new Vector3(-0.45f, -0.3f, -0.3f), new Vector3(0.45f, 1.2f, 2.2f));

    public static Node Build(BikeDesign design, Handling handling)
    {
        var model = new BikeModel(design).WithVersions();
        var front = Wheel("Front physics wheel", BikeDesign.Wheelbase, mass: 10);
        var rear = Wheel("Rear physics wheel", 0, mass: 60);
        var mount = CameraMount(design);
        var wreck = WreckColliders();
        var bike = new Node("Motorcycle").Tagged(RideTags.Player)
            .With(
                new SessionObject(),
                new Body { Mass = 200, Inertia = new Vector3(140, 80, 80), Drag = 0.04f, Friction = 0, IsFast = true },
                new BoxCollider { Center = Hull.Center, Size = Hull.Size, Layer = Layers.Bike },
                new MobileController(),
                Controller(handling, new MotoGeometry
                {
                    handles = model.Handles,
                    fVisualWheel = model.FrontWheelPivot,
                    rVisualWheel = model.RearWheel,
                    fPhysicsWheel = front,
                    rPhysicsWheel = rear,
                }),
                new MotoStatus { inactiveColliders = wreck, sideStand = model.SideStand },
                new MotorCameraController { cameraMountPoint = mount },
                new MissionManager(),
                new LoadMenu())
            .Holding(model, front.Node, rear.Node, wreck, Breaker(), Shadow(), mount);
        bike.Attach(Suspension(bike, model));
        bike.Add(EngineSoundTemplate.Build(design.EngineKind, handling.TopSpeed));
        RiderTemplate.Seat(bike, model);
        Dashboards.Fit(bike, model, handling);
        NameTag.Fit(bike);
        bike.Require<MotoController>().miniMapMarker = bike.Attach(new MiniMapMarker());
        bike.Add(CarCounter());
        return bike;
    }

    static MotoSuspensionManager Suspension(Node bike, BikeModel model) => new()
    {
        motoController = bike.Require<MotoController>(),
        chassis = model,
        fSuspension = model.Fork,
        rSuspension = model.SwingArm,
        spring = model.Spring,
    };

    static MotoController Controller(Handling handling, MotoGeometry geometry) => new()
    {
        motoGeometry = geometry,
        engineSettings = new EngineSettings
        {
            numOfGears = handling.Gears,
            torque = handling.Torque,
            accelerationCurve = AccelerationCurve(handling),
            topSpeed = handling.TopSpeed,
            reversingSpeed = 3,
            wheelieRotation = 0.7f,
        },
        wheelFrictionSettings = new WheelFrictionSettings
        {
            fFriction = new Vector2(handling.FrontGrip, 0.8f),
            rFriction = new Vector2(4.2f, 0.8f),
            skidGrip = 0.45f,
        },
        steerAngle = new Curve((0, handling.SteerAngle)),
        steerControls = new Vector2(2.6f, 5),
        leanCurve = new Curve((-1, -handling.Lean), (1, handling.Lean)),
        axisAngle = 2,
        centerOfMassOffset = new Vector3(0, 0, 0.4f),
        brakeForce = handling.BrakeForce,
    };

    // A bike slower than walking pace is held still, so the force at 0 must break it away within a single step.
    static Curve AccelerationCurve(Handling handling)
    {
        float braking = 1000 * handling.BrakeForce / Handling.StandardBrakeForce;
        // The first key lies below every input. It is the figure that the garage shows as the acceleration.
        return new Curve(
            (-2, handling.Pull), (-1, braking), (-0.05f, braking), (0, 2000),
            (0.05f, handling.Pull), (1, handling.PullAtGearEnd));
    }

    static WheelBody Wheel(string name, float ahead, float mass) => new Node(name)
        .At(Vector3.UnitZ * ahead)
        .With(new SphereCollider { Radius = BikeDesign.WheelRadius, IsTyre = true, Layer = Layers.Bike })
        .Attach(new WheelBody { Mass = mass });

    /// <summary>Narrow wheels and a narrow back, so that a riderless bike can only come to rest on its side.</summary>
    static Node WreckColliders() => new Node("Wreck colliders").Hidden().With(
        Ridge(Vector3.Zero, Vector3.UnitY),
        Ridge(Vector3.UnitZ * BikeDesign.Wheelbase, Vector3.UnitY),
        Ridge(Hull.Center with { Y = Hull.Max.Y + 0.1f }, Vector3.UnitZ));

    static CapsuleCollider Ridge(Vector3 center, Vector3 axis) =>
        new() { Center = center, Axis = axis, Radius = 0.08f, Height = 0.66f, Layer = Layers.Bike };

    static Node Breaker() => new Node("Breaker").Tagged(BreakableObject.BreakerTag).With(
        new BoxCollider
        {
            Center = BreakerReach.Center,
            Size = BreakerReach.Size,
            IsTrigger = true,
            Layer = Layers.Bike,
        });

    /// <summary>A sheet across all the lanes, tall enough to span them at full lean.</summary>
    static Node CarCounter() => new Node("Car counter").With(
        new BoxCollider { Size = new Vector3(32, 20, 0.5f), IsTrigger = true, Layer = Layers.Bike },
        new InfiniteMapMissions { popupPrefab = ChaseScreen.PassedCar, anchoredPosition = new Vector2(0, -190) });

    static Node Shadow() => new Node("Shadow")
        .With(new BlobShadow(1.1f, 2.9f), new GroundShadow { center = Vector3.UnitZ * BikeDesign.Wheelbase / 2 });

    static Node CameraMount(BikeDesign design) =>
        new Node("CameraMountPoint") { LocalPosition = design.Fit.Eye, LocalRotation = Rotations.Euler(14, 0, 0) }.With(
            new MotoPerfectMouseLook
            {
                Enabled = false,
                clampInDegrees = new Vector2(200, 90),
                sensitivity = new Vector2(0.8f),
                autoRotate = true,
            });
}
