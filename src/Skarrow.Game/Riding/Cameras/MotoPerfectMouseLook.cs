/*
 * Adds up smoothed look input into two angles and rebuilds the node's rotation from them in each
 * late frame. The angles start at zero and are measured from the direction the node faced at the
 * start, which is also where autoRotate leads back to.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Riding.Cameras;

/// <summary>Turns its node smoothly by the look axes, as a head turns.</summary>
public sealed class MotoPerfectMouseLook : Component
{
    const float RecentreRate = 4;

    /// <summary>The whole range, across and up; 360 is no limit.</summary>
    public Vector2 clampInDegrees = new(360, 180);

    public Vector2 sensitivity = new(2, 2);
    public Vector2 smoothing = new(3, 3);

    /// <summary>Looks ahead again once the finger has lifted.</summary>
    public bool autoRotate;

    Vector2 _mouseAbsolute, _smoothMouse, targetDirection;

    protected override void OnStart() => targetDirection = Node.LocalRotation.EulerAngles.AsVector2();

    protected override void OnLateFrame()
    {
        var wanted = CameraRig.Current.Look * sensitivity * smoothing;
        // With a smoothing of 3, each frame closes a third of the gap to the wanted step. Min
        // keeps the share at 1 or less when smoothing is below 1.
        _smoothMouse = Vector2.Lerp(_smoothMouse, wanted, Vector2.Min(Vector2.One / smoothing, Vector2.One));
        _mouseAbsolute += _smoothMouse;
        if (autoRotate && !App.Input.IsHeld(Key.Pointer))
            _mouseAbsolute *= MathF.Exp(-RecentreRate * Time.RealDelta);
        // The stored angle itself is limited, so a drag past the end leaves no surplus to undo
        // before the view turns back.
        _mouseAbsolute = new Vector2(
            Limit(_mouseAbsolute.X, clampInDegrees.X), Limit(_mouseAbsolute.Y, clampInDegrees.Y));

        var rest = Rotations.Euler(targetDirection.X, targetDirection.Y, 0);
        Node.LocalRotation = Rotations.About(rest.Right, -_mouseAbsolute.Y) * rest;
        Node.Rotation = Rotations.Euler(0, _mouseAbsolute.X, 0) * Node.Rotation;
    }

    /// <summary>
    /// The range is split evenly: 180 allows -90 to 90.
    /// </summary>
    static float Limit(float angle, float range) => range < 360 ? Math.Clamp(angle, -range / 2, range / 2) : angle;
}
