/*
 * Assembles the endless highway ride: a road that is extended as the rider advances, two kinds of
 * traffic, and a police helicopter in pursuit. Build places the camera and start marker first,
 * then adds road, traffic and police in turn. The police come last because the chase display is
 * put on the riding screen that RideKit creates. Start is shared by the camera, the spawn marker
 * and the chase's starting place.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Cars;
using Skarrow.Game.Content.Models.Highway;
using Skarrow.Game.Content.Screens.Ride;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Game.World;
using Skarrow.Game.World.Chase;
using Skarrow.Game.World.Roads;
using Skarrow.Game.World.Traffic;
using static Skarrow.Game.Content.Models.Highway.HighwayLayout;

namespace Skarrow.Game.Content.Scenes;

static class HighwayScene
{
    /// <summary>
    /// Used for both the pool size and the limit on active cars, so the pool holds a car for each
    /// one that may be active.
    /// </summary>
    const int Cars = 30;

    /// <summary>
    /// How far behind the start the chase begins: 22 against a catchDistance of 15, so the rider
    /// starts 7 outside its reach.
    /// </summary>
    const float HeadStart = 22;

    /// <summary>
    /// Seconds before the helicopter sets off. Once it is near, it keeps pace with the bike, so a rider who has not
    /// pulled away by then is caught: this leaves a newcomer about seven seconds to find the throttle.
    /// </summary>
    const float ChaseDelay = 8;

    static readonly Spot Start = new(LaneX(1), 90);

    public static void Build(Node root)
    {
        // The road is laid around the camera, which still stands where the last scene left it.
        Camera.Main.Node.Position = Start.Position;
        root.With(Atmospheres.CoastalSunset()).Holding(Start.Marker(RideTags.SpawnPoint), RoadGuides.Highway());
        AddRoad(root);
        AddTraffic(root);
        AddPolice(root, RideKit.AddTo(root, GameScenes.Highway).Screen);
    }

    static void AddRoad(Node root)
    {
        const float RailReach = 560;
        // Runs before the stretches are handed over and the first is built below.
        Roadside.BuildAhead();
        // lastRoadIndex is 0 because Stretches[0] is the one laid by hand below. Baş and Son mark
        // that stretch's two ends, so they must stay one Roadside.Length apart.
        var roadside = new NextTrigger
        {
            roadPrefabs = Roadside.Stretches,
            lastRoadIndex = 0,
            Baş = root.Add(new Node("Baş")),
            Son = root.Add(new Node("Son").At(Vector3.UnitZ * Roadside.Length)),
            player = Camera.Main.Node,
            triggerDistance = Sight + 100,
            maxRoadCount = 4,
        };
        // The rail's trigger box works out to run from RailReach behind the origin to one
        // Roadway.Length ahead: its centre is at -(560 - length) / 2 and its half size is (560 +
        // length) / 2. RailReach is also the delete distance, so change both through the constant.
        root.Holding(
            new Node("Road pool").With(new RoadPooling { roadObjects = [Roadway.Road], roadAmountInPool = 7 }),
            Roadside.Stretches[0](),
            new Node("Roadside").With(roadside),
            Roadway.Rail().Tagged(RoadSpawner.FirstRoadTag),
            new Node("Rail spawner").With(
                new BoxCollider
                {
                    Center = -Vector3.UnitZ * (RailReach - Roadway.Length) / 2,
                    Size = new Vector3(4 * BarrierX, 60, RailReach + Roadway.Length),
                    IsTrigger = true,
                },
                new RoadSpawner { roadPrefab = Roadway.Rail, deleteDistance = RailReach }),
            new Node("Pacer").With(new Pacer()).Holding(Roadway.Horizon(), Roadway.Roadblock()));
    }

    static void AddTraffic(Node root)
    {
        // The spawner below draws on this same pool. Its minSpawnDistance lies 5 beyond the cars'
        // sight range, while minFirstDistance lets the first ones stand as near as 35.
        var pool = new CarObjectPool { carPrefabs = HighwayCarTemplates.Cruisers, poolSize = Cars };
        root.Holding(
            new Node("Highway traffic").With(pool, new CarSpawner
            {
                carObjectPool = pool,
                lanes = Markers(Lanes, LaneX),
                maxActiveCars = Cars,
                minFirstDistance = 35,
                minSpawnDistance = HighwayCarTemplates.Sight + 5,
                maxSpawnDistance = 360,
                repositionDistanceAhead = 400,
                despawnDistanceBehind = 30,
            }),
            new Node("Local traffic").With(new TrafficPooling
            {
                lines = Markers(LocalLanes, LocalLaneX),
                trafficCars = [.. CarDesign.All.Select(Commuters)],
            }));

        // Adds one node per lane to the root, offset sideways only, and returns them in lane
        // order.
        Node[] Markers(int count, Func<int, float> across) =>
            [.. Enumerable.Range(0, count).Select(lane => root.Add(new Node("Lane").At(Vector3.UnitX * across(lane))))];

        // Every design gets frequence 1, so none is favoured over another.
        static TrafficPooling.TrafficCars Commuters(CarDesign design) =>
            new(() => HighwayCarTemplates.Commuter(design), frequence: 1);
    }

    static void AddPolice(Node root, RideScreen screen)
    {
        // Made before the chase, which needs its blue and red lights; the flight then needs the
        // chase.
        var model = new HelicopterModel();
        var chase = ChaseScreen.On(screen, model.BlueLight, model.RedLight);
        (chase.chaseDelay, chase.catchDistance, chase.catchDuration) = (ChaseDelay, 15, 4);
        root.Holding(
            new Node("Chase").At(Start.Moved(ahead: -HeadStart).Position).With(chase),
            model.With(
                new AudioSource { Clip = SoundBank.Instance.Rotor, Loop = true, PlayOnEnable = true, Range = 18 },
                new HelicopterFlight
                {
                    chase = chase,
                    gimbal = model.Gimbal,
                    searchlight = model.Searchlight,
                    endCamera = root.Add(new Node("End camera").Hidden())
                        .With(new VirtualCamera { FieldOfView = 62, HasFixedLens = true }),
                }));
    }
}
