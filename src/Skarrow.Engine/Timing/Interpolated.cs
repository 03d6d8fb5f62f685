namespace Skarrow.Engine.Timing;

/// <summary>
/// For a node that moves in physics steps: between steps it shows a blend of the last two poses, and each step finds
/// the true pose again. A position or rotation written outside a step is a jump, and is not blended.
/// </summary>
public sealed class Interpolated : Component
{
    Track<Vector3> position;
    Track<Quaternion> rotation;

    /// <summary>Makes a move within a step a jump too, so that the node is not seen on its way.</summary>
    public void Snap()
    {
        position.Jump(Node.LocalPosition);
        rotation.Jump(Node.LocalRotation);
    }

    protected internal override void OnEnable() => Snap();

    internal void Restore()
    {
        Node.LocalPosition = position.Restore(Node.LocalPosition);
        Node.LocalRotation = rotation.Restore(Node.LocalRotation);
    }

    internal void BeginStep()
    {
        position.Previous = Node.LocalPosition;
        rotation.Previous = Node.LocalRotation;
    }

    internal void Blend(float fraction)
    {
        position.Latest = Node.LocalPosition;
        rotation.Latest = Node.LocalRotation;
        Node.LocalPosition = position.Shown = Vector3.Lerp(position.Previous, position.Latest, fraction);
        Node.LocalRotation = rotation.Shown = Quaternion.Lerp(rotation.Previous, rotation.Latest, fraction);
    }

    struct Track<T> where T : IEquatable<T>
    {
        public T Previous, Latest, Shown;

        public void Jump(T value) => Previous = Latest = Shown = value;

        public T Restore(T found)
        {
            if (!found.Equals(Shown))
                Jump(found);
            return Latest;
        }
    }
}
