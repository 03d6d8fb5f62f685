/*
 * Runs small scenes of cubes on a wide floor and checks contacts, triggers, queries, joints and
 * memory use. The constructor lays the floor, Add places a node with its components, and app.Run
 * moves time on. Ears records what the physics reports, and Mover pushes a node along z by setting
 * its position.
 */
using Skarrow.Engine.Physics;

namespace Skarrow.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    // The engine alone, so that the allocation measure sees only the physics.
    readonly TestApp app = new(new AppOptions { Seed = 1, RethrowFaults = true }, withGame: false);

    /// <summary>
    /// Two units thick and centred at -1, so its top lies at height 0.
    /// </summary>
    public PhysicsTests() => Add(new Vector3(0, -1, 0), new BoxCollider { Size = new Vector3(400, 2, 400) });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Layers.Bike, 1)]
    [InlineData(Layers.Debris, 0)]
    public void AFastBodyReportsTheSpeedItHitWithUnlessTheLayersPassEachOther(Layers obstacle, int contacts)
    {
        var ears = new Ears();
        Add(new Vector3(0, 5, 0), Flying(70), Cube(Layers.Bike), ears);
        Add(new Vector3(0, 5, 20), Cube(obstacle));
        app.Run(1);
        Assert.Equal(contacts, ears.Contacts.Count);
        Assert.All(ears.Contacts, contact => Assert.Equal(70, contact.RelativeVelocity.Length(), 0.5));
    }

    [Fact]
    public void AKinematicBodyCarriesItsSpeedIntoAContactAndFallsOnceFreed()
    {
        var (ears, car) = (new Ears(), new Body { IsKinematic = true });
        Add(new Vector3(0, 5, 0), Flying(30), Cube(), ears);
        Add(new Vector3(0, 5, 5), car, Cube(), new Mover(20));
        app.Run(1);
        // The body at 30 catches up with the car at 20, so they meet at 10. The car's speed has to
        // be worked out from its changing position, as no velocity is set on it.
        Assert.Equal(10, ears.Contacts[0].RelativeVelocity.Length(), 0.5);
        car.Node.Require<Mover>().Enabled = car.IsKinematic = false;
        app.Run(4);
        // Resting on the floor, a cube of size 1 has its middle at 0.5.
        Assert.Equal(0.5, car.Node.Position.Y, 0.05);
    }

    [Fact]
    public void ATriggerIsEnteredOnceByWhatPassesThroughAndTellsBothSides()
    {
        // The body's own listener is disabled and is still expected to hear of the trigger.
        var (mine, its, body) = (new Ears { Enabled = false }, new Ears(), Flying(10));
        // The collider sits on a child node, while the body and the listener are on the parent.
        Add(new Vector3(0, 5, 0), body, mine).Add(new Node().With(Cube()));
        Add(new Vector3(0, 5, 5), new BoxCollider { Size = Vector3.One, IsTrigger = true }, its);
        app.Run(1);
        Assert.Equal((1, 1), (mine.Entered, its.Entered));
        // The cube and the trigger are each 1 long, so they overlap for 2 units, or 0.2 seconds at
        // a speed of 10.
        Assert.InRange(its.Stayed, 8, 10);
        Assert.Equal(10, body.Speed, 0.01);
    }

    [Fact]
    public void QueriesKeepToTheirLayersAndSeeAColliderThatWasJustMoved()
    {
        var car = Add(new Vector3(0, 1, 0), Cube(Layers.TrafficCar));
        // No frame runs between this move and the queries, so they must not answer from the old
        // place.
        car.Position = new Vector3(0, 1, 50);
        Assert.Equal(1, Query.CountInBox(car.Position, Vector3.One, Layers.TrafficCar));
        Assert.Equal(0, Query.CountInBox(Vector3.UnitY, Vector3.One, Layers.TrafficCar));
        Assert.True(Query.Ray(Vector3.UnitY, Vector3.UnitZ, 60, out var hit));
        // The car's near side is at 50 - 0.5.
        Assert.Equal(49.5, hit.Distance, 0.01);
        Assert.False(Query.Ray(Vector3.UnitY, Vector3.UnitZ, 60, out _, Layers.Scenery));
        // Sweep gives a fraction of the path: a radius of 0.5 touches the car after 49 of 100
        // units.
        Assert.Equal(0.49, Query.Sweep(Vector3.UnitY, new Vector3(0, 1, 100), 0.5f, Layers.All), 0.005);
    }

    [Fact]
    public void AJointHoldsItsLimbTurnsItToTheTargetAndLeavesNothingBehind()
    {
        var trunk = new Body { Mass = 50, Frozen = Axes.All };
        var target = Rotations.Euler(40, 0, 0);
        var limb = new Node().At(-Vector3.UnitY).With(
            new Body(),
            new CapsuleCollider { Radius = 0.1f, Height = 0.6f, Center = new(0, -0.3f, 0), Layer = Layers.Ragdoll },
            new BallJoint { Connected = trunk, Strength = 100, TargetRotation = target });
        app.Add(new Node().At(new Vector3(0, 5, 0), yaw: 70).With(trunk, Cube(Layers.Ragdoll)).Holding(limb));
        app.Run(2);
        // The trunk is frozen at height 5 and the limb hangs 1 below it.
        Assert.Equal(4, limb.Position.Y, 0.02);
        Assert.Equal(40, limb.LocalRotation.EulerAngles.X, 3f);
        trunk.Node.Destroy();
        app.Frame();
        // The limb goes with the trunk that holds it, and the one body left is the floor.
        Assert.Equal(1, PhysicsWorld.Current.BodyCount);
    }

    [Fact]
    public void AStepAllocatesNothing()
    {
        var body = new Body { Friction = 0, Velocity = Vector3.UnitZ };
        Add(new Vector3(0, 0.5f, 0), body, Cube());
        Add(Vector3.Zero, new BoxCollider { Size = new Vector3(50), IsTrigger = true }, new Ears());
        Add(new Vector3(5, 0.5f, 0), new Body { IsKinematic = true }, Cube(), new Mover(1));
        // Lets the bodies settle and first-time allocations happen before the measuring starts.
        app.Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 100; step++)
        {
            // Changed on every step, so that the cost of a new centre of mass is measured as well.
            body.CenterOfMass = Vector3.UnitZ * step / 1000;
            Query.Ray(Vector3.One, -Vector3.UnitY, 5, out _);
            app.Frame();
        }
        // Allows a few stray bytes but not an object per step: 100 objects of 24 bytes would
        // already make 2400.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    static BoxCollider Cube(Layers layer = Layers.Scenery) => new() { Size = Vector3.One, Layer = layer };

    static Body Flying(float speed) => new() { UseGravity = false, IsFast = true, Velocity = Vector3.UnitZ * speed };

    Node Add(Vector3 position, params Component[] components) => app.Add(new Node().At(position).With(components));

    sealed class Mover(float speed) : Component
    {
        protected override void OnStep() => Node.Position += Vector3.UnitZ * speed * Time.Delta;
    }

    sealed class Ears : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Contacts { get; } = [];
        public int Entered { get; private set; }
        public int Stayed { get; private set; }

        public void OnContact(Contact contact) => Contacts.Add(contact);

        public void OnTriggerEnter(Collider other) => Entered++;

        public void OnTriggerStay(Collider other) => Stayed++;
    }
}
