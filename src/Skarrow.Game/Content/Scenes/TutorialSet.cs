/*
 * Builds the tutorial inside the stunt map: lane, props with targets, camera flights, instruction
 * screen and the objects that run them. AddTo makes one TutorialFlowManager and shares it with the
 * spawner, the signpost and each target, so all of them report to the same lesson. Two flights are
 * prepared, one down to the rider at the start and one over the props beyond the gate. Everything
 * but the spawner and its camera hangs under one node, which the spawner can clear away as a
 * whole.
 */
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Models.Props;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Content.Screens.Ride;
using Skarrow.Game.Content.Screens.Store;
using Skarrow.Game.Content.Screens.Tutorial;
using Skarrow.Game.Riding;
using Skarrow.Game.Tutorial;
using Skarrow.Game.World;
using static Skarrow.Game.Content.Models.Stadium.StadiumLayout;

namespace Skarrow.Game.Content.Scenes;

/// <summary>All of the stunt map that belongs to the tutorial.</summary>
static class TutorialSet
{
    /// <summary>
    /// Distances ahead of PropsStart: the four props stand at 13, 20, 27 and 34.
    /// </summary>
    const float FirstPropAhead = 13, PropSpacing = 7;

    /// <summary>
    /// Just past the gate, so the second start and the props all follow if the gate is moved.
    /// </summary>
    static readonly Spot PropsStart = TutorialGate.Moved(ahead: 2);
    static readonly PropKind[] Props = [PropKind.Fence, PropKind.Crates, PropKind.Barrels, PropKind.Stall];

    public static void AddTo(Node root, RideKit ride)
    {
        var screen = new TutorialScreen();
        // Made first, because the spawner, the signpost and the props all hold it.
        var flow = Flow(screen, ride.Screen);
        var (opening, openingAim, overProps) = (OpeningFlight(), OpeningAim(), PropsFlight());
        // The second aim point is 13 + 7 = 20 ahead, at the second prop, and 2 up. The new spawn
        // point is raised by the wheel radius so that the bike stands on the ground.
        var spawner = new TutorialPlayerSpawner
        {
            tutorialCamera = new Node("Tutorial camera").Attach(new VirtualCamera
            {
                Follow = opening.Node,
                LookAt = openingAim.Node,
            }),
            tutorialDollyCart = opening,
            newTutorialDollyCart = overProps,
            newAimTarget = new Node().At(PropsStart.Moved(ahead: FirstPropAhead + PropSpacing, up: 2).Position),
            newSpawnPoint = new Node().At(PropsStart.Moved(up: BikeDesign.WheelRadius).Position, PropsStart.Yaw),
            tutorialEndImage = screen.EndImage,
            tutorialFlowManager = flow,
            cameraManager = ride.Cameras,
        };
        var signpost = new TutorialSignpost
        {
            flow = flow,
            sign = screen.Signpost,
            arrow = screen.Pointer,
            caption = screen.Direction,
        };
        // PropField gets no spots here, since the tutorial's props are placed one by one with
        // their targets.
        var set = new Node("Tutorial").With(flow, signpost)
            .Holding(screen.Overlay, screen.Root, flow.offerPopup, TutorialMarkings.Lane(), Area(spawner))
            .Holding(opening.Node, openingAim.Node, overProps.Node, spawner.newAimTarget, spawner.newSpawnPoint)
            .Holding(TutorialStart.Marker(RideTags.TutorialSpawnPoint), PropField.Build([], screen.Root))
            .Holding(Props.SelectMany((kind, place) => Prop(kind, place, flow)));
        // The set holds the flights, markers and flow as well, so this one entry covers them all.
        spawner.tutorialOnlyObjects.Add(set);
        // The spawner comes first: when it clears the set away, nothing in that has come to life yet.
        root.Holding(new Node("Tutorial spawner").With(spawner), spawner.tutorialCamera.Node, set);
    }

    /// <summary>
    /// Ties the lesson to the controls of the actual riding screen, grouped as the lesson
    /// introduces them, and to the tutorial's own texts and pictures.
    /// </summary>
    static TutorialFlowManager Flow(TutorialScreen screen, RideScreen ride) => new()
    {
        gasBrakeButtons = [ride.Controls.Gas, ride.Controls.Brake],
        leftRightButtons = [ride.Controls.SteerLeft, ride.Controls.SteerRight],
        moveButtons = [ride.Controls.Wheelie, ride.Controls.Drift],
        pauseOverlay = screen.Overlay,
        characterImage = screen.Guide,
        infoText = screen.Info,
        nextButton = screen.Next,
        tutorialEndImage = screen.EndImage,
        offerPopup = StarterOfferPanel.Build(),
        cameraSwitchButton = ride.CameraButton,
        speedometerUI = ride.Speedometer.Root,
    };

    /// <summary>From high over the far stands, past the big ramp and the kickers, down to behind the rider.</summary>
    static DollyCart OpeningFlight() => Cart(
        seconds: 10,
        new(60, 46, 150), new(104, 34, 50), new(58, 16, -60), new(-10, 9, -128),
        TutorialStart.Moved(right: 16, ahead: -16, up: 4).Position,
        TutorialStart.Moved(ahead: -3.5f, up: 1.8f).Position);

    /// <summary>
    /// Has six waypoints and 10 seconds like OpeningFlight, so both carts run at 0.5 waypoints a
    /// second and stay in step; add or remove a waypoint in both. The repeated point holds the gaze
    /// on the rider before it moves on down the lane.
    /// </summary>
    static DollyCart OpeningAim() => Cart(
        seconds: 10,
        new(0, 0, 0), new(30, 2, -50), new(-20, 1, -90),
        TutorialStart.Moved(up: 1).Position,
        TutorialStart.Moved(up: 1).Position,
        TutorialStart.Moved(ahead: 20, up: 1).Position);

    /// <summary>
    /// Starts 44 ahead, 10 beyond the last prop, and comes back to the same place behind the rider
    /// as the opening flight, 3.5 back and 1.8 up.
    /// </summary>
    static DollyCart PropsFlight() => Cart(
        seconds: 5.5f,
        PropsStart.Moved(right: 9, ahead: 44, up: 7).Position,
        PropsStart.Moved(right: 14, ahead: 24, up: 4.5f).Position,
        PropsStart.Moved(right: 7, ahead: 3, up: 3).Position,
        PropsStart.Moved(ahead: -3.5f, up: 1.8f).Position);

    /// <summary>
    /// Speed counts waypoints, not distance: four waypoints are three stretches, so 5.5 seconds
    /// gives about 0.55 a second. Widely spaced waypoints therefore make the cart move faster. At
    /// least two are needed for it to move forward.
    /// </summary>
    static DollyCart Cart(float seconds, params Vector3[] waypoints) =>
        new Node().Attach(new DollyCart(waypoints) { Speed = (waypoints.Length - 1) / seconds });

    // It surrounds all the props, so that none can be reached before the second flight, from whichever side.
    static Node Area(TutorialPlayerSpawner spawner) =>
        new Node("Props area").At(TutorialGate.Position, TutorialGate.Yaw).With(
            new BoxCollider
            {
                Center = new Vector3(0, 0, PropsAreaRadius),
                Size = new Vector3(2 * PropsAreaRadius),
                IsTrigger = true,
            },
            new TutorialAreaTrigger { playerSpawner = spawner });

    // The target stands apart from its prop, so that it is still there to be hit after a graze has burst the prop.
    static Node[] Prop(PropKind kind, int place, TutorialFlowManager flow)
    {
        // place counts from 0, so the order of Props is the order in which the rider meets them.
        var spot = PropsStart.Moved(ahead: FirstPropAhead + place * PropSpacing);
        var bounds = PropTemplates.BoundsOf(kind);
        // Adding one to each dimension extends the trigger by 0.5 on every side of the prop, so a
        // pass that only just misses it still counts as reaching the target.
        var reach = new BoxCollider { Center = bounds.Center, Size = bounds.Size + Vector3.One, IsTrigger = true };
        return
        [
            PropTemplates.Build(kind).At(spot.Position, spot.Yaw),
            TutorialMarkings.Target(radius: bounds.Size.X / 2 + 0.6f).At(spot.Position, spot.Yaw)
                .With(reach, new TutorialBreakableObject { tutorialFlowManager = flow }),
        ];
    }
}
