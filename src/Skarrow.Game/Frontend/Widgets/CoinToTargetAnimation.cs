/*
 * Plays a success sound and sends a burst of icons from a given widget to the money or the coin
 * counter. PlaySuccessAndAnimateCoins picks the template and target and starts one Fly routine per
 * icon. Each routine waits its turn, flies two legs through Move, plays its clink and destroys its
 * icon.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>A burst of icons that fly from the middle of its widget into a counter, clinking ever higher.</summary>
public sealed class CoinToTargetAnimation : Component
{
    const int CoinCount = 10;
    const float RestSeconds = 0.5f, Stagger = 0.1f, FlightSeconds = 1;
    const float MinPitch = 1, MaxPitch = 1.2f;
    const float SpawnRadius = 50, IntermediateRadius = 100;

    public CurrencyType currencyType;
    public required Func<Widget> moneyPrefab, coinPrefab;
    public required Widget moneyTarget, coinTarget;
    public required AudioClip coinSound, successSound;

    public enum CurrencyType { Coin, Money }

    Widget Area => (Widget)Node;

    /// <param name="origin">What the burst comes out of.</param>
    public void PlaySuccessAndAnimateCoins(Widget origin)
    {
        AudioMixer.Instance.Play(successSound);
        var (template, target) =
            currencyType == CurrencyType.Money ? (moneyPrefab, moneyTarget) : (coinPrefab, coinTarget);
        var center = Area.OffsetTo(origin);
        for (int i = 0; i < CoinCount; i++)
            Run(Fly(Area.Add(template().Anchored(Anchor.Center)), i, center, target));
    }

    IEnumerable<Wait> Fly(Widget coin, int index, Vector2 center, Widget target)
    {
        coin.Offset = center + Chance.InsideDisc() * SpawnRadius;
        // Not waited for, so the icon pops up in 0.25 s while the rest below is already running.
        Tween(RestSeconds / 2, Easing.OutBack, grown => coin.Scale = grown);
        // Icon 0 leaves after 0.5 s and icon 9 after 0.5 + 9 * 0.1 = 1.4 s.
        yield return Wait.Seconds(RestSeconds + index * Stagger);
        yield return Move(coin, center + Chance.InsideDisc() * IntermediateRadius);
        // The target is measured only after the first leg, so a counter that has moved meanwhile
        // is still hit.
        yield return Move(coin, Area.OffsetTo(target));
        // The 1f forces a float division; whole numbers would give 0 for all but the last icon.
        // Pitch runs from 1 at index 0 to 1.2 at index 9.
        AudioMixer.Instance.Play(coinSound, pitch: float.Lerp(MinPitch, MaxPitch, index / (CoinCount - 1f)));
        coin.Destroy();
    }

    Routine Move(Widget coin, Vector2 to)
    {
        var from = coin.Offset;
        return Tween(FlightSeconds / 2, Easing.OutQuad, progress => coin.Offset = Vector2.Lerp(from, to, progress));
    }
}
