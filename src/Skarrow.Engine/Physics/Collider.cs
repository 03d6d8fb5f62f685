using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Skarrow.Engine.Physics;

/// <summary>
/// A shape of the nearest <see cref="Physics.Body"/> at or above its node. Without one it is static: it costs next to
/// nothing, and jumps to wherever its node is moved. Its size and its place on a body are read when it is enabled.
/// </summary>
public abstract class Collider : Component
{
    RigidBody? fixture;
    Matrix4x4 placedAt;

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; init; }

    public Layers Layer { get; set; } = Layers.Scenery;

    /// <summary>Lets everything through, and tells each <see cref="ITriggerListener"/> what it overlaps.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>A promise that its node never moves, which spares a map of thousands a check at every step.</summary>
    public bool StaysPut { get; init; }

    public Body? Body { get; private set; }

    public Vector3 WorldCenter => Node.ToWorld(Center);

    /// <summary>The axis-aligned box around it, in the world.</summary>
    public Bounds WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Its one convex shape, while it is in the world. A mesh has none.</summary>
    internal RigidBodyShape? Shape { get; private set; }

    internal abstract Bounds LocalBounds { get; }

    private protected virtual Quaternion ShapeRotation => Node.Rotation;

    private protected Vector3 WorldScale
    {
        get
        {
            ref readonly var world = ref Node.WorldMatrix;
            return new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
        }
    }

    internal static Collider Of(RigidBodyShape shape) =>
        shape.RigidBody.Tag as Collider ?? ((Body)shape.RigidBody.Tag!).FindCollider(shape.ShapeId)!;

    protected internal override void OnEnable()
    {
        var world = PhysicsWorld.Current;
        var shape = CreateShape();
        if (shape is not null && (Body = Node.GetAbove<Body>()) is not null)
        {
            Shape = Body.Join(this, shape, ShapeRotation);
            return;
        }
        fixture = world.CreateRigidBody(this);
        Place();
        Shape = shape;
        fixture.AddShapes(shape is null ? CreateTriangles() : [shape], MassInertiaUpdateMode.Preserve);
        if (StaysPut)
            fixture.DeactivationTime = TimeSpan.Zero; // Asleep, it is left out of the solver's rounds too.
        else
            world.Statics.Add(this);
    }

    protected internal override void OnDisable()
    {
        Body?.Leave(this);
        if (fixture is not null)
        {
            PhysicsWorld.Current.Statics.Remove(this);
            fixture.World.Remove(fixture);
        }
        (fixture, Shape) = (null, null);
    }

    /// <summary>Takes a static collider to where its node is; false if it was there already.</summary>
    internal bool FollowNode()
    {
        if (Node.WorldMatrix == placedAt)
            return false;
        Place();
        return true;
    }

    private protected virtual RigidBodyShape? CreateShape() => null;

    private protected virtual IEnumerable<RigidBodyShape> CreateTriangles() => [];

    void Place()
    {
        placedAt = Node.WorldMatrix;
        fixture!.Position = WorldCenter;
        fixture.Orientation = Quaternion.Normalize(ShapeRotation);
    }
}
