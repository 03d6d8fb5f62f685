using Skarrow.Engine.Input;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Tests.Game.Riding;

namespace Skarrow.Tests.Game.Content;

public class StuntCourseTests
{
    [Theory]
    [InlineData("large kicker", 0, -150, 4, 10)]
    [InlineData("small kicker", 21.6f, -150, 2, 10)]
    [InlineData("table-top", 58, -175, 3, -55)]
    [InlineData("gap jump", -62, -160, 6, 20)]
    [InlineData("big air", 98, -150, 18, 120)]
    public void The_base_bike_flies_from_a_ramp_and_rides_on(string ramp, float x, float z, float height, float finish)
    {
        using var ride = new TestRide(scene: GameScenes.Stunt, withGround: false);
        // The bike stays at the origin, and the stadium is moved to put it at the start of the run.
        ride.App.Add(StadiumModel.Build().At(new Vector3(-x, 0, -z)));
        ride.Input.Press(Key.W);
        float highest = 0;
        var status = ride.Bike.Node.GetBelow<MotoStatus>()!;

        ride.RunUntil(() =>
        {
            highest = MathF.Max(highest, ride.Position.Y);
            Assert.False(status.dislodged, $"Fell at the {ramp}, at {ride.Position} after a flight to {highest}.");
            return ride.Position.Z > finish - z;
        });

        Assert.True(highest > height, $"Only {highest} m from the {ramp}.");
    }
}
