namespace Skarrow.Engine.Ui;

/// <summary>
/// Widgets standing in the 3D world, centred on their node and read by someone who looks along its forward axis.
/// They take no input.
/// </summary>
public sealed class WorldCanvas(float width, float height, float metresPerUnit) : Canvas
{
    /// <summary>Turns to the viewer wherever it is seen from, as a name tag does.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Takes the painter's pixels to the world.</summary>
    public Matrix4x4 ToWorld(Quaternion viewerRotation)
    {
        var metres = new Vector2(width, height) * metresPerUnit;
        var sheet = Matrix4x4.CreateScale(metresPerUnit, -metresPerUnit, 1)
            * Matrix4x4.CreateTranslation(-metres.X / 2, metres.Y / 2, 0);
        return FacesCamera
            ? sheet * Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(viewerRotation)
                * Matrix4x4.CreateTranslation(Position)
            : sheet * WorldMatrix;
    }

    internal override void LayOut(Vector2 window) => LayOut(new Vector2(width, height), pixelsPerUnit: 1);
}
