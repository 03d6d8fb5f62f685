/*
 * Lifts a moving bike by 1.2 units and watches its suspension for the next two seconds, once with
 * MotoSuspensionManager enabled and once with it disabled.
 */
using Skarrow.Game.Riding;

namespace Skarrow.Tests.Game.Riding;

public sealed class MotoSuspensionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_landing_works_fork_and_swing_arm_under_a_sinking_chassis_unless_they_are_locked(bool sprung)
    {
        using var ride = new TestRide(speed: 10);
        var model = ride.Model;
        ride.Bike.Node.Require<MotoSuspensionManager>().enable = sprung;
        var (front, rear) = (Height(model.FrontWheel), Height(model.RearWheel));
        ride.Bike.Node.Position += Vector3.UnitY * 1.2f;

        // Both start at their resting values, so a locked suspension leaves them at 0 and 1 and
        // gives (false, false) below.
        float dive = 0, shortestSpring = 1;
        ride.Run(2, () =>
        {
            dive = MathF.Max(dive, model.Fork.LocalPosition.Y);
            shortestSpring = MathF.Min(shortestSpring, model.Spring.LocalScale.Y);
            // Wheel heights are measured in the bike node's own space and must hold on each
            // callback, so fork and spring may move but the wheels may not.
            Assert.Equal(front, Height(model.FrontWheel), 0.01f);
            Assert.Equal(rear, Height(model.RearWheel), 0.01f);
        });

        Assert.Equal((sprung, sprung), (dive > 0.05f, shortestSpring < 0.8f));
        Assert.Equal(0, model.Fork.LocalPosition.Y, 0.01f);

        float Height(Node wheel) => ride.Bike.Node.ToLocal(wheel.Position).Y;
    }
}
