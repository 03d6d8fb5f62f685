/*
 * Gives a node its place relative to its parent and works out the world pose from it on demand.
 * Setting a local value only marks the node and its descendants as moved; the next read of a world
 * value recomputes the cache, bringing the ancestors up to date first. So a node with a current
 * cache has no moved ancestor.
 */
namespace Skarrow.Engine.Scenes;

public partial class Node
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set { field = value; MarkMoved(); }
    }

    public Quaternion LocalRotation
    {
        get;
        set { field = value; MarkMoved(); }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set { field = value; MarkMoved(); }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorldPose();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's is taken off: under
        // a parent turned 90° about an axis, a wanted 120° about it is stored as 30°.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Right => Rotation.Right;
    public Vector3 Up => Rotation.Up;
    public Vector3 Forward => Rotation.Forward;

    /// <summary>Takes row vectors from this node's space into the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorldPose();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A zero scale on some axis leaves no inverse, and the answer is then the node's own origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Facing(worldPoint - Position);

    // A moved node's descendants are all marked already, so the walk can stop there.
    void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    void UpdateWorldPose()
    {
        if (!moved)
            return;
        moved = false;
        worldRotation = LocalRotation;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        if (Parent is null)
            return;
        // Quaternions apply the right factor first, row-vector matrices the left, so the parent
        // stands on opposite sides in these two products.
        worldRotation = Parent.Rotation * worldRotation;
        worldMatrix *= Parent.WorldMatrix;
    }
}
