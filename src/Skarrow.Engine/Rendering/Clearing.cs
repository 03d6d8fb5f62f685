using Skarrow.Engine.Physics;

namespace Skarrow.Engine.Rendering;

/// <summary>Keeps a camera out of the colliders, so that a picture is never taken from inside a wall.</summary>
static class Clearing
{
    const int MostPulls = 16;
    const float PullShare = 0.3f;

    /// <summary>
    /// Draws a camera that stands in a collider in towards a point that is clear. A sweep cannot see a collider that
    /// it starts in, nor can a seat on a vehicle that has just hit one.
    /// </summary>
    public static Vector3 PulledIn(Vector3 camera, Vector3 clear, float clearance)
    {
        var reach = new Vector3(clearance);
        for (int pull = 0; pull < MostPulls && Query.CountInBox(camera, reach, Query.Ground) > 0; pull++)
            camera = Vector3.Lerp(camera, clear, PullShare);
        return camera;
    }
}
