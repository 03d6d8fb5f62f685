using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Playtest.Driving;

/// <summary>What the main camera sees, read from the colliders: whether it stands in something or faces walls.</summary>
public static class ViewCheck
{
    /// <summary>A little more than the near plane, so that nothing is cut open in front of the lens.</summary>
    const float Clearance = 0.2f;

    /// <summary>Rays across and up the picture.</summary>
    const int Columns = 16, Rows = 9;

    /// <summary>Only a wall this near fills the view in a way that blinds; a far one is scenery.</summary>
    const float NearWall = 12;

    const float WallNormalY = 0.6f;

    const float MostWallShare = 1 / 3f;

    extension(Player player)
    {
        /// <summary>Fails unless the camera stands clear of every collider.</summary>
        public void ExpectClearCamera()
        {
            var camera = Camera.Main.Node.Position;
            player.Expect(
                $"the camera at {camera} to stand clear of everything",
                Query.CountInBox(camera, new Vector3(Clearance), Query.Ground) == 0);
        }

        /// <summary>Takes a picture after checking that no single wall fills more than a third of it.</summary>
        public void FramedPicture(string name)
        {
            player.ExpectClearCamera();
            float share = WallShare();
            player.Expect($"no wall to fill more than a third of the view, not {share:P0}", share <= MostWallShare);
            player.Picture(name);
        }
    }

    /// <summary>
    /// Of rays spread over the picture, the share that ends on a near wall. A wall is often built of many colliders,
    /// so they all count together.
    /// </summary>
    public static float WallShare()
    {
        var camera = Camera.Main;
        var (eye, rotation) = (camera.Node.Position, camera.Node.Rotation);
        float tall = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2), wide = tall * 16 / 9;
        int walls = 0;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var across = new Vector2((column + 0.5f) / Columns * 2 - 1, (row + 0.5f) / Rows * 2 - 1);
                var ray = rotation.Rotate(new Vector3(across.X * wide, across.Y * tall, 1));
                if (Query.Ray(eye, ray, NearWall, out var hit, Layers.Scenery) && MathF.Abs(hit.Normal.Y) < WallNormalY)
                    walls++;
            }
        }
        return walls / (float)(Columns * Rows);
    }
}
