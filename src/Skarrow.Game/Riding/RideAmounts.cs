/*
 * Turns the bike's speed and the frame time into metres and adds them to running totals in the
 * secure prefs, so a second call within a frame would count the same stretch twice.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Riding;

/// <summary>Keeps count of the riding that tasks pay for, where the next full save will find it.</summary>
static class RideAmounts
{
    const float SlowestWheelie = 6;
    const float Kilometre = 1000;
    const float DriftUnit = 100;

    public static void Add(MotoController bike)
    {
        float speed = bike.rb.Speed;
        float metres = speed * Time.Delta;
        // One metre adds 0.001 here and to the distance, but 0.01 to the drift.
        if (bike.wheelieInput && speed > SlowestWheelie && bike.rawCustomAccelerationAxis > 0)
            Add(PlayerOperations.WheelieAmountKey, metres / Kilometre);
        Add(PlayerOperations.DistanceAmountKey, metres / Kilometre);
        if (bike.isBraking && bike.customSteerAxis != 0)
            Add(PlayerOperations.DriftAmountKey, metres / DriftUnit);
    }

    static void Add(string key, float amount) => Prefs.Secure.SetFloat(key, Prefs.Secure.GetFloat(key) + amount);
}
