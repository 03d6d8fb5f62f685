namespace Skarrow.Engine.Rendering;

/// <summary>
/// A point of view for the main camera; of those that are running, the one enabled last is live. This plain kind sits
/// on what it follows, or else on its own node.
/// </summary>
public class VirtualCamera : Component
{
    const float SeatClearance = 0.2f;

    public Node? Follow { get; set; }

    /// <summary>Without it the camera faces the way of what it sits on.</summary>
    public Node? LookAt { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>A composed picture keeps its field of view, whatever the main camera is set to.</summary>
    public bool HasFixedLens { get; init; }

    /// <summary>The share of its seat's roll that the camera takes back, as a rider's neck does.</summary>
    public float Levelling { get; init; }

    /// <summary>
    /// A seat that pokes into a collider, as a rider's head does when the bike hits a wall, draws back towards this.
    /// </summary>
    public Node? Shelter { get; set; }

    protected internal override void OnEnable() => CameraRig.Current.Cameras.Add(this);

    protected internal override void OnDisable() => CameraRig.Current.Cameras.Remove(this);

    /// <summary>Called once a frame while live, after everything has moved.</summary>
    protected internal virtual Shot Compose()
    {
        var seat = Follow.Alive() ?? Node;
        if (LookAt.Alive() is { } subject && subject != seat)
            return new Shot(seat.Position, Rotations.Facing(subject.Position - seat.Position), FieldOfView);
        float roll = float.RadiansToDegrees(MathF.Asin(Math.Clamp(seat.Right.Y, -1, 1)));
        var place = Shelter.Alive() is { } shelter
            ? Clearing.PulledIn(seat.Position, shelter.Position, SeatClearance)
            : seat.Position;
        return new Shot(place, seat.Rotation * Rotations.Euler(0, 0, -roll * Levelling), FieldOfView);
    }
}
