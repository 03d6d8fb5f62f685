using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Garage;

/// <summary>Glides the menu's camera between the place where it starts and the garage's view.</summary>
public sealed class GarageCameraController : Component
{
    const float FramedAspect = 16f / 9;

    public required VirtualCamera mainCamera;
    public required Vector3 garagePosition;

    /// <summary>Euler angles in degrees.</summary>
    public required Vector3 garageRotation;

    public float transitionDuration = 1;

    Vector3 originalPosition;
    Quaternion originalRotation;
    float framedFieldOfView;
    Routine? glide;

    /// <summary>A move that is under way stops where it is, and the new one starts from there.</summary>
    public void MoveToGarage(bool moveToGarage)
    {
        var camera = mainCamera.Node;
        var (fromPosition, fromRotation) = (camera.Position, camera.Rotation);
        var (toPosition, toRotation) =
            moveToGarage ? (garagePosition, Rotations.Euler(garageRotation)) : (originalPosition, originalRotation);
        glide?.Stop();
        glide = Tween(transitionDuration, Easing.Linear, progress =>
        {
            camera.Position = Vector3.Lerp(fromPosition, toPosition, progress);
            camera.Rotation = fromRotation.Approach(toRotation, progress);
        });
    }

    protected override void OnCreate()
    {
        (originalPosition, originalRotation) = (mainCamera.Node.Position, mainCamera.Node.Rotation);
        framedFieldOfView = mainCamera.FieldOfView;
    }

    // A narrower window keeps the width of the view, as the screens do, so the bike stays between their panels.
    protected override void OnFrame()
    {
        float widening = MathF.Max(1, FramedAspect * App.Display.Size.Y / MathF.Max(1, App.Display.Size.X));
        mainCamera.FieldOfView = 360 * float.AtanPi(float.TanPi(framedFieldOfView / 360) * widening);
    }
}
