/*
 * Checks the order and timing of component callbacks, scene loading, fault handling and node
 * transforms. Most tests put Probes into a TestApp, run single frames and compare what was
 * recorded; the last uses bare nodes without an app.
 */
namespace Skarrow.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    [Fact]
    public void A_component_lives_from_its_first_activation_to_the_end_of_the_frame_it_is_destroyed_in()
    {
        using var test = new TestApp();
        List<string> calls = [];
        var node = test.Add(new Node().With(new Probe { Called = calls.Add }).Hidden());
        test.Frame();
        Assert.Empty(calls);

        node.Active = true;
        test.Frame();
        // Off and on between two frames gives one disable and one enable, but no second start.
        node.Active = false;
        node.Active = true;
        // Destroying is put off: the node still gets step, frame, late and disable in the next
        // frame. The frame after that shows that nothing follows destroy.
        node.Destroy();
        test.Frame();
        test.Frame();

        Assert.Equal(
            "create enable start step frame late disable enable step frame late disable destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void The_first_component_of_a_scene_can_look_up_the_last_node_but_not_a_hidden_one()
    {
        (Node? Last, Node? Hidden) found = default;
        // Created runs on the first node, so finding "last" shows that the whole tree is in place
        // before any OnCreate.
        using var test = new TestApp(new SceneDefinition(0, "Scene", root => root.Holding(
            new Node().With(new Probe { Created = () => found = (Find.Tagged("last"), Find.Named("hidden")) }),
            new Node().Hidden().Holding(new Node("hidden")),
            new Node().Tagged("last"))));

        test.App.Scenes.Load(0);
        test.Frame();

        Assert.NotNull(found.Last);
        Assert.Null(found.Hidden);
    }

    [Fact]
    public void A_kept_instance_outlives_the_scene_and_its_duplicate_never_starts()
    {
        List<string> calls = [];
        using var test = new TestApp(new SceneDefinition(0, "Scene", root => root.Holding(
            new Node().With(new Kept()),
            new Node().With(new Probe { Called = calls.Add }))));
        test.App.Scenes.Load(0);
        test.Frame();
        var first = test.App.Slots.Get<Kept>();

        test.App.Scenes.Load(0);
        test.Frame();

        Assert.Same(first, Assert.Single(Find.All<Kept>()));
        // The Probe beside the kept node is an ordinary one: each load starts a new one, and the
        // second load destroys the first.
        Assert.Equal((2, 1), (calls.Count(call => call == "start"), calls.Count(call => call == "destroy")));
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        // Plain options leave out RethrowFaults, which the other constructor sets and which would
        // let the exception end the test.
        using var test = new TestApp(new AppOptions());
        int steps = 0;
        test.Spawn(new Probe { Stepped = () => throw new InvalidOperationException("broken") });
        test.Spawn(new Probe { Stepped = () => steps++ });

        test.Frame();

        Assert.Equal(1, steps);
        Assert.Equal("broken", Assert.Single(test.Logged).Message);
    }

    [Fact]
    public void A_child_follows_its_parent_and_angles_read_back_as_given()
    {
        var child = new Node().At(new Vector3(0, 0, 2));
        var parent = new Node().Holding(child);
        Assert.Equal(2, child.Position.Z);

        parent.At(new Vector3(1, 0, 0), yaw: 90);
        child.Rotation = Rotations.Euler(-20, 200, 30);

        // Yaw 90 turns the child's offset of 2 from Z to X: 1 + 2 = 3.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 0), child.Position), 1e-5);
        // Angles read back from 0 to 360, so -20 returns as 340.
        Assert.Equal(0, Vector3.Distance(new Vector3(340, 200, 30), child.Rotation.EulerAngles), 1e-2);
    }

    sealed class Kept : Component
    {
        protected override void OnCreate() => ClaimInstance(this, keepAcrossScenes: true);
    }
}
