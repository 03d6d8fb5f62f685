/*
 * Checks what breakable props pay and how many of them a ride has. The first test drives a real
 * bike through a prop twice and compares the break event, the saved reward and the player's money.
 * The other two give a controller seven hidden nodes and look at what it does with them, alone and
 * in a shared session.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Models.Props;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.World.Breakables;
using Skarrow.Tests.Game.Platform.Sessions;
using Skarrow.Tests.Game.Riding;

namespace Skarrow.Tests.Game.World;

public sealed class BreakableTests
{
    [Theory]
    [InlineData(PropKind.Crates, false)]
    [InlineData(PropKind.Barrels, false)]
    [InlineData(PropKind.Fence, false)]
    [InlineData(PropKind.Stall, false)]
    [InlineData(PropKind.Stall, true)]
    public void A_prop_hit_at_speed_pays_once_outside_the_tutorial_and_never_throws_the_rider(
        PropKind kind, bool inTutorial)
    {
        using var ride = new TestRide(speed: 35);
        if (inTutorial)
            ride.App.Spawn(new TutorialStateManager()).StartTutorial();
        var prop = ride.App.Add(PropTemplates.Build(kind).At(new Vector3(0, 0, 20))).Require<BreakableObject>();
        float money = PlayerOperations.Instance.money;
        List<int> breaks = [];
        // Each break adds its reward here, so the list shows both the amount and how often the
        // prop broke.
        BreakableObject.OnBreak += breaks.Add;

        ride.Input.Press(Key.W);
        ride.RunUntil(() => ride.Position.Z > 40);
        // Puts the bike back before the prop, which stood at Z = 20, and rides over the place
        // again. A prop that could still be hit would break and pay a second time.
        ride.Bike.Node.Position = ride.Position with { Z = 10 };
        ride.Run(3);

        Assert.Equal([prop.rewardAmount], breaks);
        Assert.Equal(prop.rewardAmount, Prefs.Plain.GetInt(prop.rewardKey));
        // In the tutorial the break is still reported and saved under the reward key, but the
        // money stays as it was.
        Assert.Equal(money + (inTutorial ? 0 : prop.rewardAmount), PlayerOperations.Instance.money);
        Assert.False(ride.Status.dislodged);
        Assert.True(prop.IsDestroyed);
    }

    [Fact]
    public void A_single_ride_switches_half_of_the_props_on()
    {
        using var ride = new TestRide();
        var props = AddProps(ride.App.Add(new Node()));

        ride.App.Frame();

        // Half of seven is rounded down to 3. The nodes start hidden, so every active one was
        // switched on by the controller.
        Assert.Equal(3, props.Count(prop => prop.Active));
    }

    [Fact]
    public void A_shared_ride_removes_every_prop_without_an_error()
    {
        using var network = new SimulatedNetwork();
        List<Node> props = [];
        var device = network.AddDevice(new SceneDefinition(GameScenes.City, "City", root => props = AddProps(root)));
        // Attached before the device joins, so that an error logged while the props are removed
        // fails the test.
        device.App.Log.Written += entry => Assert.NotEqual(LogLevel.Error, entry.Level);

        device.Join(GameScenes.City);

        Assert.Equal(7, props.Count(prop => prop.IsDestroyed));
    }

    static List<Node> AddProps(Node root)
    {
        var props = Enumerable.Range(0, 7).Select(_ => root.Add(new Node().Hidden())).ToList();
        root.Attach(new BreakableObjectController
        {
            breakableObjects = props,
            rectParent = new Widget(),
            damageNumberPrefab = _ => new Label(),
        });
        return props;
    }
}
