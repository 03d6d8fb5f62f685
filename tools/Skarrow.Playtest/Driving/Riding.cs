using Skarrow.Engine.Input;
using Skarrow.Game.Riding;

namespace Skarrow.Playtest.Driving;

/// <summary>Riding with the keyboard, by eye.</summary>
public static class Riding
{
    const float AimTolerance = 3;

    /// <summary>A rider lets go of a key this many seconds before the bike has come round.</summary>
    const float Anticipation = 0.25f;

    extension(Player player)
    {
        /// <summary>Works the keys for one frame: call it from <see cref="Player.EachFrame"/>.</summary>
        public void SteerTowards(
            Node bike, Vector3 target, float speed = float.PositiveInfinity, float tolerance = AimTolerance)
        {
            var body = bike.Require<MotoController>().rb;
            float error = Scalar.SignedAngle((target - bike.Position).Heading - bike.Forward.Heading)
                - float.RadiansToDegrees(body.AngularVelocity.Y) * Anticipation;
            player.Set(Key.D, error > tolerance);
            player.Set(Key.A, error < -tolerance);
            player.Set(Key.W, body.Speed < speed);
        }

        /// <summary>Rides on, steering for a place, until it is so; then lets go of the keys.</summary>
        public void RideTowards(Node bike, Vector3 target, string what, Func<bool> until, float seconds = 40)
        {
            player.EachFrame = () => player.SteerTowards(bike, target);
            player.WaitFor(what, until, seconds);
            player.LetGo();
        }

        public void LetGo()
        {
            player.EachFrame = null;
            foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift])
                player.Release(key);
        }

        /// <summary>Back to the menu by the riding screen's button, through the ad if one is due.</summary>
        public void LeaveRide()
        {
            player.Click("Menu");
            player.SitThroughAd();
            player.ReachMenu();
        }
    }
}
