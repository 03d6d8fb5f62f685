using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>Lets a centred popup grow out of the carousel.</summary>
public sealed class SwipableImagesPopup : Component
{
    const float Seconds = 1;

    public required Widget popup;
    public required Node popupBackground;

    /// <summary>From the middle of the screen.</summary>
    public Vector2 startPosition = new(300, 50);

    Routine? flight;

    public void MovePopupToCenter()
    {
        popup.Active = popupBackground.Active = true;
        flight?.Stop();
        flight = Tween(Seconds, Easing.InOutQuad, progress =>
        {
            (popup.Offset, popup.Scale) = (startPosition * (1 - progress), progress);
            if (progress == 1)
                Log.Info("Popup animation completed.");
        });
    }
}
