using Skarrow.Engine.Physics;
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Screens.Ride;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.World;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Game.Platform;
using Skarrow.Tests.Game.Platform.Sessions;

namespace Skarrow.Tests.Game.Missions;

public sealed class DeliveryTests : IDisposable
{
    readonly TestApp app = new(new SceneDefinition(GameScenes.City, GameScenes.CityName, root =>
        root.Add(DeliveryScreen.On(RideKit.AddTo(root, GameScenes.City).Screen.Root))));

    readonly FakeAds ads = FakeAds.Install();
    readonly MissionManager mission;
    readonly MissionStage stage;

    public DeliveryTests()
    {
        app.App.Scenes.Load(GameScenes.City);
        app.Frame();
        var bike = app.SpawnOwned(() => BikeTemplate.Build(new DukeDesign(), Handling.Street));
        bike.Require<Body>().UseGravity = false;
        (mission, stage) = (bike.Require<MissionManager>(), Find.First<MissionStage>()!);
        Record.money = 0;
    }

    static PlayerOperations Record => PlayerOperations.Instance;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(250, false)]
    [InlineData(250.1f, true)]
    [InlineData(749.9f, true)]
    [InlineData(750, false)]
    public void A_mission_starts_only_with_a_pick_up_strictly_within_the_band(float distance, bool starts)
    {
        Start(distance);

        Assert.Equal(starts, mission.isStarted);
        Assert.Equal(!starts, stage.missionStartButton.Active);
        Assert.Equal(starts ? distance * 0.3f : 0, mission.leftTimeForPickUp, 0.01f);
    }

    [Fact]
    public void Without_a_drop_off_far_enough_the_mission_is_cancelled()
    {
        mission.minDistanceForNextPoint = 280;
        Start(280, 0);

        GoToTarget();

        Assert.False(mission.isStarted);
        Assert.True(stage.missionStartButton.Active);
        Assert.Null(Find.Tagged(MissionTags.Package));
    }

    [Theory]
    [InlineData(0, "870", 870)]
    [InlineData(1, "1,000(VIP)", 1000.5f)]
    public void A_delivery_pays_once_for_the_seconds_left(int vip, string shown, float paid)
    {
        Record.AddVip(vip);
        Complete();
        Assert.Equal(shown, stage.missionRewardText.Text);

        Click(stage.missionCompleteButton, stage.missionCompleteButton, stage.missionCompleteButtonAD);

        Assert.Equal(paid, Record.money, 0.01f);
        Assert.Equal(1, Record.completedMissionCount);
        Assert.Empty(ads.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_uncollected_reward_is_paid_once_at_a_new_start_or_at_the_end_of_the_ride(bool startsAnew)
    {
        Complete();

        if (startsAnew)
            Click(stage.missionStartButton, stage.missionCompleteButton);
        Assert.Equal(startsAnew, mission.isStarted);
        mission.Node.Destroy();
        app.Frame();

        Assert.Equal((870, 1), (Record.money, Record.completedMissionCount));
    }

    [Theory]
    [InlineData(true, 1740, 1)]
    [InlineData(false, 0, 0)]
    public void The_video_alone_settles_a_delivery_once_it_is_asked_for(bool watched, float paid, int counted)
    {
        Complete();

        Click(stage.missionCompleteButtonAD, stage.missionCompleteButtonAD, stage.missionCompleteButton);
        ads.Close(watched);

        Assert.Single(ads.Shown);
        Assert.Equal((paid, counted), (Record.money, Record.completedMissionCount));
        Assert.False(stage.missionBackground.Active);
    }

    [Fact]
    public void A_ride_that_ends_under_the_video_pays_once()
    {
        Complete();
        Click(stage.missionCompleteButtonAD);

        mission.Node.Destroy();
        app.Frame();
        ads.Close(true);

        Assert.Equal((870, 1), (Record.money, Record.completedMissionCount));
    }

    [Fact]
    public void The_route_follows_the_streets_and_goes_with_the_marker_when_time_runs_out()
    {
        mission.missionTargets = [Target(0, 350), Target(-630, 420), Target(-490, -560)];
        mission.minDistanceForNextPoint = 700;
        mission.StartMission();
        GoToTarget();

        // Round the park, which no street crosses.
        var line = stage.pathDrawer.Line;
        Assert.All(line.Zip(line.Skip(1)), leg =>
            Assert.True(leg.First - leg.Second is { X: > -1 and < 1 } or { Z: > -1 and < 1 }));
        Assert.Equal(490 + 910, line.Zip(line.Skip(1)).Sum(leg => Vector3.Distance(leg.First, leg.Second)), 2f);

        mission.leftTimeForDropOff = 0.1f;
        app.Run(0.2f);
        Assert.Empty(line);
        Assert.Null(Find.Tagged(MissionTags.DropOff));
        Assert.Equal(("Mission Failed!", "0"), (stage.missionUI.missionStatusText.Text, stage.missionRewardText.Text));
        Assert.False(stage.missionCompleteButtonAD.Active);
    }

    static void Click(params Button[] buttons) => Array.ForEach(buttons, button => button.Click());

    Node Target(float x, float z) => app.Add(new Spot(x, z).Marker(MissionTags.Target));

    void Start(params float[] targetsAhead)
    {
        mission.missionTargets = [.. targetsAhead.Select(z => Target(0, z))];
        stage.missionStartButton.Click();
    }

    void GoToTarget()
    {
        mission.Node.Position = mission.currentTarget!.Position;
        app.Run(0.1f);
    }

    // With 40 s left for the pick-up and 25 s for the drop-off.
    void Complete()
    {
        Start(300, 800);
        GoToTarget();
        (mission.leftTimeForPickUp, mission.leftTimeForDropOff) = (40, 25);
        GoToTarget();
    }
}
