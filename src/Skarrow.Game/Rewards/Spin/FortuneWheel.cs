/*
 * Shows a spin whose sector the caller has already chosen. RotateWheel runs Turn, which chains
 * three TurnTo tweens (a pull back, the long turn with a slight overshoot, the settling) and then
 * calls back. Turn sets lampMode and OnFrame reads it to light the lamps, while TurnTo kicks the
 * pointer that OnFrame eases back. Start a turn only after the last one has called back, or two
 * routines would move the same reel.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Rewards.Spin;

/// <summary>The wheel's show: its reel, lamps, pointer and highlight. A turn goes on while it is hidden.</summary>
public sealed class FortuneWheel : Component
{
    const float InRotTime = 0.25f, InRotAngle = 7;
    const float MainRotTime = 4.4f;
    const float OutRotTime = 0.35f, OutRotAngle = 4;
    const int ExtraTurns = 5;
    const float PointerKick = -26, PointerReturnRate = 14;
    const float DarkLamp = 0.12f;
    const int ArrowBlinkCount = 2;
    const float BlinkSeconds = 0.6f, FirstBlinkDelay = 0.1f, BlinkDelayAfterSpin = 3;

    /// <summary>Its sectors run clockwise, and the first one starts under the pointer.</summary>
    public required Widget reel;
    public required int sectorCount;
    public required Widget pointer, arrow, winHighlight;
    public required IReadOnlyList<Widget> lamps;
    public required AudioClip spinSound;

    LampMode lampMode;
    Routine? blinking;

    enum LampMode { Random, Sequence, All }

    /// <summary>The sector under the pointer.</summary>
    public int CurrentSector => (int)(Scalar.Repeat(SectorAngle / 2 - reel.Angle, 360) / SectorAngle) % sectorCount;

    float SectorAngle => 360f / sectorCount;

    public void RotateWheel(int sector, Action stopped) => Run(Turn(sector, stopped));

    protected override void OnStart() => blinking = Run(BlinkArrow(FirstBlinkDelay));

    protected override void OnFrame()
    {
        pointer.Angle = Scalar.Approach(pointer.Angle, 0, Time.Delta * PointerReturnRate);
        winHighlight.Opacity = 0.7f + 0.3f * MathF.Sin(Time.Now * 7);
        for (int i = 0; i < lamps.Count; i++)
            lamps[i].Opacity = IsLit(i) ? 1 : DarkLamp;
    }

    bool IsLit(int lamp) => lampMode switch
    {
        LampMode.Sequence => ((int)(Time.Now * 18) + lamps.Count - lamp) % 4 < 2,
        LampMode.Random => HashCode.Combine(lamp, (int)(Time.Now * 3)) % 3 != 0,
        _ => true,
    };

    IEnumerable<Wait> Turn(int sector, Action stopped)
    {
        // A blink still running would go on writing the arrow's scale during the turn.
        blinking?.Stop();
        (arrow.Scale, winHighlight.Active, lampMode) = (1, false, LampMode.Sequence);
        float start = reel.Angle = Scalar.Repeat(reel.Angle, 360);
        // The inner Repeat is the forward way to the sector, from 0 up to 360, so the reel always
        // ends on it after five more full turns. From 100 to sector 2 of 8: -90 - 100 wraps to
        // 170, so end is 100 + 170 + 1800 = 2070, the same as -90.
        float end = start + Scalar.Repeat(-sector * SectorAngle - start, 360) + ExtraTurns * 360;

        yield return TurnTo(start - InRotAngle, InRotTime, Easing.OutQuad);
        yield return TurnTo(end + OutRotAngle, MainRotTime, Easing.OutQuad);
        lampMode = LampMode.All;
        yield return TurnTo(end, OutRotTime, Easing.InOutQuad);

        winHighlight.Active = true;
        blinking = Run(BlinkArrow(BlinkDelayAfterSpin));
        stopped();
    }

    Routine TurnTo(float angle, float seconds, Ease ease)
    {
        float from = reel.Angle;
        return Tween(seconds, ease, progress =>
        {
            int before = CurrentSector;
            reel.Angle = float.Lerp(from, angle, progress);
            // While the wheel is hidden the reel still moves, but without kick or sound.
            if (CurrentSector == before || !IsRunning)
                return;

            pointer.Angle = PointerKick;
            AudioMixer.Instance.Play(spinSound);
        });
    }

    IEnumerable<Wait> BlinkArrow(float delay)
    {
        yield return Wait.Seconds(delay);
        for (float blinks = 0; blinks < ArrowBlinkCount; blinks += Time.Delta / BlinkSeconds)
        {
            arrow.Scale = 1 + 0.35f * MathF.Abs(MathF.Sin(blinks * MathF.PI));
            yield return Wait.Frame;
        }

        arrow.Scale = 1;
    }
}
