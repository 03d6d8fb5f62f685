using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Riding.Displays;

/// <summary>
/// Riders side by side would print their names over one another, so a name gives way to a nearer one that it
/// touches on the screen. The badge stays, so nobody goes unmarked.
/// </summary>
public sealed partial class PlayerBadgeController
{
    const float FadeSpeed = 5;

    /// <summary>Metres one letter of the name takes at the tag's own scale: a generous average, for spacing.</summary>
    static readonly Vector2 LetterSize = new(0.21f, 0.31f);

    (float Time, bool Covered) coverage = (-1, false);
    (Vector2 Centre, Vector2 HalfSize, float Depth)? spot;

    void GiveWayToNearerNames()
    {
        bool covered = IsCovered();
        playerNameText.Opacity = MathF.Max(0, MathF.Min(1,
            Scalar.MoveTowards(playerNameText.Opacity, covered ? 0 : 1, FadeSpeed * Time.Delta)));
    }

    /// <summary>Where the name stands on the screen, in the tangents of the view; none when behind the eye.</summary>
    void Place(Node eye, Quaternion toView)
    {
        var local = Vector3.Transform(nameTag.Position - eye.Position, toView);
        if (local.Z <= 0.5f)
        {
            spot = null;
            return;
        }
        // A letter's room on either side, since names that only touch still read as one.
        var size = LetterSize * nameTag.LocalScale.X * new Vector2(PlayerName.Length + 2, 1);
        spot = (new Vector2(local.X, local.Y) / local.Z, size / 2 / local.Z, local.Z);
    }

    /// <summary>Nearer names are settled first, so of three in a row the outer two both show.</summary>
    bool IsCovered()
    {
        if (coverage.Time == Time.Now)
            return coverage.Covered;
        var eye = Camera.Main.Node;
        Place(eye, eye.Rotation.Inverted);
        bool covered = false;
        if (spot is var (centre, half, depth))
        {
            foreach (var other in Find.All<PlayerBadgeController>())
            {
                if (other == this || !other.nameTag.Active)
                    continue;
                other.Place(eye, eye.Rotation.Inverted);
                if (other.spot is not var (otherCentre, otherHalf, otherDepth) || otherDepth >= depth)
                    continue;
                var gap = Vector2.Abs(centre - otherCentre) - half - otherHalf;
                if (gap.X < 0 && gap.Y < 0 && !other.IsCovered())
                {
                    covered = true;
                    break;
                }
            }
        }
        coverage = (Time.Now, covered);
        return covered;
    }
}
