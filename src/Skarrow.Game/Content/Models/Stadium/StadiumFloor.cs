/*
 * Lays one flat collider under the whole stadium, then paints the floor over it in three thin
 * layers. Tiles go lowest, tarmac and filled discs one coat above them, and lines, kerbs and
 * lettering on top at y = 0. Build opens the two mesh builders, passes them on as Coats, and takes
 * its positions from StadiumLayout and Bay, so the paint follows the places where the course is
 * built.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using static Skarrow.Game.Content.Models.Stadium.StadiumLayout;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>The ground and all that is painted on it. Something passes under the wheels every few metres.</summary>
static class StadiumFloor
{
    const float Tile = 10;
    const float KerbWidth = 1.6f;

    /// <summary>
    /// Flat shapes at the same height would flicker through each other, so each layer has its own.
    /// Whatever goes into Coats.Under needs one of these offsets added, while Coats.Top is drawn at
    /// y = 0.
    /// </summary>
    static readonly Vector3 Base = Vector3.UnitY * -2 * Flats.Coat, Undercoat = Vector3.UnitY * -Flats.Coat;
    static readonly Paint Tarmac = new(0x383a48), Infield = new(0x38487c), Line = new(0xe8e8e4);

    public static void Build(SceneryBlock block)
    {
        // Ten deep and centred at -5, so its top is exactly y = 0. It reaches 20 beyond the wall
        // on each side.
        block.Solid(-Vector3.UnitY * 5, new Vector3(2 * HalfWidth + 40, 10, 2 * HalfLength + 40));
        var coats = new Coats(block.Backdrop(Surface.Asphalt), block.Decal(Surface.Asphalt));
        Tiles(coats.Under);
        foreach (var bay in Bay.All)
            Track(coats, bay);
        StartingGrid(coats);
        Emblem(coats);
        Runway(coats, TutorialStart.Moved(ahead: -8), TutorialLaneWidth, TutorialLaneLength + 8, Palette.Cyan);
        Target(coats, PropsArea.Position, PropsAreaRadius, Palette.Cyan);
        Runway(coats, GapJump.Moved(ahead: -90), 14, 90, Palette.Magenta);
        Runway(coats, BigAir.Moved(ahead: -105), 18, 105, Palette.Yellow);
        Target(coats, BigAir.Moved(ahead: 135).Position, 28, Palette.Yellow);
        Target(coats, BankedCurve.Position, 26, Palette.Magenta);
    }

    static void Tiles(MeshBuilder mesh)
    {
        const float HalfX = HalfWidth - Tile, HalfZ = HalfLength - Tile;
        for (float x = Tile / 2 - HalfX; x < HalfX; x += Tile)
        {
            for (float z = Tile / 2 - HalfZ; z < HalfZ; z += Tile)
            {
                // Tile centres lie at -135, -125 and so on, so x + z is a multiple of 10 and the
                // remainder is either 0 or 10. That gives a chequerboard; half a tile is just a
                // threshold between the two.
                bool dark = Scalar.Repeat(x + z, 2 * Tile) < Tile / 2;
                // The floodlights meet in the middle.
                float light = 1.12f - 0.25f * new Vector2(x / HalfX, z / HalfZ).Length();
                mesh.Patch(Infield.Shaded(light * (dark ? 0.88f : 1)), Base + new Vector3(x, 0, z), Tile, Tile);
            }
        }
    }

    static void Track(Coats coats, Bay bay)
    {
        const int Stripes = 6;
        // Half a metre runs on under the wall, so no gap shows at its foot.
        bay.Sweep(coats.Under, Tarmac, new Corner(-TrackWidth, Undercoat.Y), new Corner(0.5f, Undercoat.Y));
        // The number of stripes is even, so the colours go on alternating from one bay to the
        // next. Stripes 0 and 3 also get a piece of the middle line, which makes it dashed.
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            var paint = stripe % 2 == 0 ? new Paint(Palette.Red) : Line;
            Mark(paint, stripe, -TrackWidth - KerbWidth / 2, KerbWidth);
            Mark(stripe % 2 == 0 ? new Paint(Palette.Yellow) : Palette.Iron, stripe, -1, 1);
            if (stripe % 3 == 0)
                Mark(Line, stripe, -TrackWidth / 2, 0.3f);
        }

        void Mark(Paint paint, int stripe, float outwards, float width)
        {
            // The corners are interpolated between the bay's two edges, so stripes fan out in the
            // corners and meet the next bay exactly. As step is a float, step / Stripes keeps its
            // fraction.
            coats.Top.Quad(
                paint, Vector3.UnitY, At(stripe, 0), At(stripe + 1, 0), At(stripe + 1, width), At(stripe, width));

            Vector3 At(float step, float across) => Vector3.Lerp(
                bay.Left.Moved(ahead: outwards + across).Position,
                bay.Right.Moved(ahead: outwards + across).Position,
                step / Stripes);
        }
    }

    static void StartingGrid(Coats coats)
    {
        const float Width = 62, Square = 2;
        float length = Kickers.Position.Z - Grid.Position.Z;
        // The length is 62, so this strip runs from 12 behind the grid to the foot of the kickers.
        coats.Under.Tiled(Tarmac, Undercoat + Grid.Moved(ahead: length / 2 - 6).Position, Width, length + 12, Tile);
        var mesh = coats.Top;
        foreach (var (index, place) in SpawnPoints.Index())
        {
            using var _ = mesh.At(place.Position);
            mesh.BothSides(() => mesh.Patch(Line, new Vector3(1.6f, 0, 1), 0.15f, 4));
            mesh.Patch(Line, Vector3.UnitZ * 3, 3.35f, 0.2f);
            mesh.FloorText(new Paint(Palette.Yellow), $"{index + 1}", Vector3.UnitZ * 4.6f, 1.8f);
            for (float ahead = 18; ahead < length - 2; ahead += 7)
                mesh.Chevron(index % 2 == 0 ? new Paint(Palette.Orange) : Line, Vector3.UnitZ * ahead, 2.4f, 2.6f);
        }
        // Three rows of 31 squares, painting every second one. Because 31 is odd, the count slips
        // by one column per row: row 0 ends at column 30, and square 32 is column 1 of row 1. An
        // even number of columns would give stripes instead of a chequerboard.
        for (int square = 0; square < 3 * Width / Square; square += 2)
        {
            var (row, column) = Math.DivRem(square, (int)(Width / Square));
            mesh.Patch(
                Line, Grid.Moved((column + 0.5f) * Square - Width / 2, 8 + row * Square).Position, Square, Square);
        }
    }

    static void Emblem(Coats coats)
    {
        var center = new Vector3(0, 0, -28);
        coats.Under.Ring(new Paint(Palette.Navy), center + Undercoat, 0, 30);
        coats.Under.Ring(new Paint(Palette.Orange), center + Undercoat, 30, 34);
        coats.Top.Ring(Line, center, 27.5f, 28.3f);
        coats.Top.FloorText(Line, Brand.Skarrow.Name, center, 8.5f);
        foreach (float ahead in (ReadOnlySpan<float>)[-14, 14])
            coats.Top.Chevron(new Paint(Palette.Orange), center + Vector3.UnitZ * ahead, 22, 11);
    }

    static void Runway(Coats coats, Spot start, float width, float length, uint color)
    {
        const float Step = 4;
        coats.Under.Tiled(Tarmac, Undercoat + start.Moved(ahead: length / 2).Position, width, length, Tile);
        var mesh = coats.Top;
        // Takes over the position but not the heading, so the marks run along +z and the start has
        // to look that way.
        using var _ = mesh.At(start.Position);
        // Only whole steps are marked: a runway of 90 gets 22 of them and keeps its last 2 metres
        // without kerbs.
        for (int step = 0; step < (int)(length / Step); step++)
        {
            float ahead = (step + 0.5f) * Step;
            var kerb = step % 2 == 0 ? new Paint(color) : Line;
            mesh.BothSides(() => mesh.Patch(kerb, new Vector3(width / 2, 0, ahead), 1, Step));
            if (step % 3 == 1)
                mesh.Chevron(new Paint(color), Vector3.UnitZ * ahead, width * 0.3f, 4);
        }
    }

    static void Target(Coats coats, Vector3 center, float radius, uint color)
    {
        coats.Under.Ring(Tarmac, center + Undercoat, 0, radius);
        // Changes colour each time around grows by 1/32.
        var rim = new Brush((_, around) => (int)(around * 32) % 2 == 0 ? new Paint(color) : Line);
        coats.Top.Ring(rim, center, radius - 1, radius + 0.5f);
        coats.Top.Ring(new Paint(color), center, radius * 0.55f, radius * 0.62f);
        coats.Top.Ring(Line, center, radius * 0.2f, radius * 0.26f);
    }

    readonly record struct Coats(MeshBuilder Under, MeshBuilder Top);
}
