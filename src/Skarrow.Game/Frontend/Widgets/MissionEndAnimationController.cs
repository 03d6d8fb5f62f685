/*
 * Colours the banner for failure or success, sets its message and plays its entrance.
 * MissionFailed and MissionSuccess both go through Announce, which paints the parts before it
 * starts MissionPopup(true). MissionPopup(false) runs the same tween the other way round to take
 * the message out.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>The banner that ends a delivery or a chase. It is hidden by switching its node off.</summary>
public sealed class MissionEndAnimationController : Component
{
    const float PatternAlpha = 20f / 255;
    const float EntranceSeconds = 0.35f;

    public required Widget missionTextGlow;
    public required Widget patternImage;
    public required Widget[] topLines;
    public required Label[] valueTexts;
    public required Label missionStatusText;
    public Color missionFailedColor = Color.Bytes(255, 0, 0, 120);
    public Color missionSuccessColor = Color.Bytes(0, 255, 0, 120);

    public void MissionFailed(string message) => Announce(message, missionFailedColor);

    public void MissionSuccess(string message) => Announce(message, missionSuccessColor);

    /// <summary>Slams the message in, or takes it away again.</summary>
    public void MissionPopup(bool isStart) => Tween(EntranceSeconds, Easing.OutQuad, progress =>
    {
        // Runs from 0 to 1 on the way in and from 1 to 0 on the way out. At 0 the text is 1.8
        // times its size and transparent, at 1 it has its own size and is opaque.
        float shown = isStart ? progress : 1 - progress;
        missionStatusText.Scale = float.Lerp(1.8f, 1, shown);
        missionStatusText.Opacity = missionTextGlow.Opacity = shown;
        foreach (var line in topLines)
            line.Scale = shown;
    });

    void Announce(string message, Color color)
    {
        missionTextGlow.Color = color;
        // The pattern keeps the hue but gets an alpha of 20/255, about 0.08, whatever alpha the
        // colour came with.
        patternImage.Color = color.WithAlpha(PatternAlpha);
        foreach (var widget in topLines.Concat(valueTexts))
            widget.Color = color;
        missionStatusText.Text = message;
        MissionPopup(true);
    }
}
