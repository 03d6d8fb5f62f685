/*
 * Builds the solver's side of a body from the colliders that join it. Join and Leave keep the list
 * of parts and remeasure their common box, but mass and inertia only reach the solver in
 * UpdateMass, which BeginStep calls before each step. The solver body is made on first use and
 * dropped on disable, so the next use makes a new one.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skarrow.Engine.Physics;

// The solver keeps a body's centre of mass at its origin, so every shape is shifted back by that centre.
public sealed partial class Body
{
    const float SmallestExtent = 0.1f;

    readonly List<Part> parts = [];
    RigidBody? solverBody;
    Bounds extent;
    Vector3? chosenCenter;
    /// <summary>
    /// The centre that the solver's position and shapes are shifted by now; it may lag behind
    /// CenterOfMass until UpdateMass.
    /// </summary>
    Vector3 shiftedBy;
    bool massChanged;

    /// <summary>Made on first need, since a collider may be enabled before its body.</summary>
    internal RigidBody SolverBody => solverBody ?? EnterWorld();

    /// <summary>
    /// Inertia of a solid box as large as the extent, unless Inertia is set: size (1, 2, 1) and
    /// mass 12 give (5, 2, 5). The smallest extent keeps a flat or empty box from giving zero.
    /// </summary>
    Vector3 PrincipalInertia
    {
        get
        {
            var size = Vector3.Max(extent.Size, new Vector3(SmallestExtent));
            var squared = size * size;
            return Inertia ?? (new Vector3(Vector3.Sum(squared)) - squared) * Mass / 12;
        }
    }

    protected internal override void OnCreate()
    {
        if (Node.Get<Interpolated>() is null)
            Node.Attach(new Interpolated());
    }

    protected internal override void OnEnable() => _ = SolverBody;

    protected internal override void OnDisable()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        solverBody!.World.Remove(solverBody);
        solverBody = null;
        // With no parts left, a later Leave returns early instead of making a new solver body
        // through SolverBody.
        parts.Clear();
    }

    internal RigidBodyShape Join(Collider collider, RigidBodyShape shape, Quaternion worldRotation)
    {
        var toLocal = Node.Rotation.Inverted;
        var offset = toLocal.Rotate(collider.WorldCenter - Node.Position);
        var turn = JMatrix.CreateFromQuaternion(Quaternion.Normalize(toLocal * worldRotation));
        // Rows multiply from the left: collider to world, then relative to the node's origin, then
        // into its rotation. The node's scale is not divided out.
        var toBody = collider.Node.WorldMatrix * Matrix4x4.CreateTranslation(-Node.Position)
            * Matrix4x4.CreateFromQuaternion(toLocal);
        var part = new Part(
            collider, new TransformedShape(shape, offset - shiftedBy, turn), offset,
            collider.LocalBounds.Transformed(toBody));
        // Preserve leaves the mass alone here, as UpdateMass sets it once for all changes.
        SolverBody.AddShape(part.Shape, MassInertiaUpdateMode.Preserve);
        parts.Add(part);
        Measure();
        return part.Shape;
    }

    internal void Leave(Collider collider)
    {
        if (parts.RemoveAll(part => part.Collider == collider) == 0)
            return;
        SolverBody.RemoveShape(collider.Shape!, MassInertiaUpdateMode.Preserve);
        Measure();
    }

    internal Collider? FindCollider(ulong shapeId)
    {
        foreach (var part in parts)
        {
            if (part.Shape.ShapeId == shapeId)
                return part.Collider;
        }
        return null;
    }

    internal void ListColliders(List<Collider> into)
    {
        foreach (var part in parts)
            into.Add(part.Collider);
    }

    RigidBody EnterWorld()
    {
        var world = PhysicsWorld.Current;
        // Must be assigned before Place, which reads SolverBody and would otherwise enter here
        // again without end.
        solverBody = world.CreateRigidBody(this);
        solverBody.EnableCcd = IsFast;
        world.Bodies.Add(this);
        Place();
        return solverBody;
    }

    // A sensing volume has no weight, unless the body is nothing else.
    void Measure()
    {
        bool anySolid = parts.Exists(part => !part.Collider.IsTrigger);
        extent = parts.Count == 0
            ? default
            : parts.Where(part => !anySolid || !part.Collider.IsTrigger)
                .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        massChanged = true;
    }

    void UpdateMass()
    {
        if (massChanged)
        {
            var inertia = PrincipalInertia;
            SolverBody.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Mass);
            massChanged = false;
        }
        if (shiftedBy == CenterOfMass)
            return;
        // Body and shapes shift by opposite amounts, so nothing moves in the world: if the centre
        // rises by 1, the position goes up 1 and each shape down 1 in the body's space.
        SolverBody.Position += (JVector)((Quaternion)SolverBody.Orientation).Rotate(CenterOfMass - shiftedBy);
        shiftedBy = CenterOfMass;
        foreach (var part in parts)
            part.Shape.Translation = part.Offset - shiftedBy;
    }

    /// <summary>
    /// Offset is kept unshifted, so that each new centre is subtracted afresh.
    /// </summary>
    readonly record struct Part(Collider Collider, TransformedShape Shape, Vector3 Offset, Bounds Bounds);
}
