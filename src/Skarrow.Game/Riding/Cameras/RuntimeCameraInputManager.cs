using Skarrow.Engine.Input;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Riding.Cameras;

/// <summary>Turns a drag over the view into the cameras' look axes.</summary>
public sealed class RuntimeCameraInputManager : Component
{
    /// <summary>Pixels of drag to a unit of the axis.</summary>
    public float touchSensitivityX = 10, touchSensitivityY = 10;

    bool touchBeganOverUi;

    public float CustomGetInputAxis(string axisName)
    {
        if (!App.Input.IsHeld(Key.Pointer) || IsTouchOverUIObject(0))
            return 0;
        return axisName switch
        {
            CameraRig.LookAxisX => App.Input.PointerDelta.X / touchSensitivityX,
            CameraRig.LookAxisY => -App.Input.PointerDelta.Y / touchSensitivityY,
            _ => 0,
        };
    }

    /// <summary>The pointer is the only finger. One that slips off its button still belongs to that button.</summary>
    public bool IsTouchOverUIObject(int touchIndex) => touchIndex == 0 && touchBeganOverUi;

    protected override void OnStart() => CameraRig.Current.InputAxis = CustomGetInputAxis;

    protected override void OnFrame()
    {
        if (App.Input.WasPressed(Key.Pointer))
            touchBeganOverUi = App.Ui.IsPointerOverUi;
    }

    protected override void OnDestroy() => CameraRig.Current.InputAxis = null;
}
