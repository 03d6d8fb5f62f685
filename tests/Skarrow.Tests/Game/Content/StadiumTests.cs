/*
 * Checks with rays that the built stadium agrees with the spots and sizes in StadiumLayout: a
 * closed wall, open run-ups and empty tutorial areas. The constructor adds the model first, and
 * LookAhead turns a layout spot into a ray along its heading.
 */
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.World;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Content;

public sealed class StadiumTests : IDisposable
{
    readonly TestApp app = new();

    public StadiumTests() => app.Add(StadiumModel.Build());

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_wall_has_no_gap_on_the_ground_or_at_the_top_of_the_highest_jump()
    {
        foreach (float height in new[] { 0.5f, 120 })
        {
            foreach (var start in new[] { new Vector3(135, height, 100), new Vector3(-135, height, -100) })
            {
                for (float yaw = 0; yaw < 360; yaw += 0.25f)
                    Assert.True(Query.Ray(start, Rotations.Euler(0, yaw, 0).Forward, 500, out _), $"{start} at {yaw}");
            }
        }
    }

    [Fact]
    public void Every_spawn_point_has_a_clear_run_to_a_ramp_that_can_be_ridden() =>
        Assert.All(StadiumLayout.SpawnPoints, spot =>
        {
            Assert.True(LookAhead(spot, 200, out var hit));
            Assert.True(hit.Distance > 50);
            // A slope under 20 degrees has a normal with Y above about 0.94. An upright wall has
            // 0, so it does not pass for a ramp.
            Assert.True(hit.Normal.Y > MathF.Cos(float.DegreesToRadians(20)));
        });

    [Fact]
    public void The_tutorial_lane_and_its_props_area_are_empty()
    {
        const float Half = StadiumLayout.TutorialLaneWidth / 2;
        for (float right = -Half; right <= Half; right += 0.5f)
            Assert.False(LookAhead(StadiumLayout.TutorialStart.Moved(right), StadiumLayout.TutorialLaneLength, out _));
        // Sweeps a full circle from the middle of the area, as far as its radius.
        for (int yaw = 0; yaw < 360; yaw += 2)
            Assert.False(LookAhead(StadiumLayout.PropsArea.Turned(yaw), StadiumLayout.PropsAreaRadius, out _));
    }

    /// <summary>
    /// The ray starts 0.3 m up so that it runs above level ground instead of along it.
    /// </summary>
    static bool LookAhead(Spot spot, float length, out RayHit hit) =>
        Query.Ray(spot.Moved(up: 0.3f).Position, spot.Rotation.Forward, length, out hit);
}
