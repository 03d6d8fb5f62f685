/*
 * Models fourteen standing figures once, when the type is first used, and then scatters copies of
 * them through scenery blocks. A figure's index alone settles its colours, pose and hair, while
 * the caller's random source settles which figures stand at a spot, how they turn and how large
 * they are.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>
/// Bystanders. They stand still, so they belong against a wall or behind a railing, where nobody rides.
/// </summary>
public static class People
{
    static readonly uint[] Skins = [0xe8b894, 0xb87c54, 0x7c5034, 0xdca47c];
    static readonly uint[] Hairs = [0x2c2018, 0x7c4824, 0xd0a850];
    static readonly uint[] Trousers = [0x284070, 0x30303c, 0xc8b898, 0x406890, 0x703838];
    static readonly uint[] Shirts = [.. Palette.Festive, Palette.White];
    static readonly Hoop[] Torso = [new(0, 0.19f), new(0.54f, 0.21f), new(0.64f, 0.04f)];
    /// <summary>
    /// Must stay below the colour arrays and the torso: static fields are set in textual order, and
    /// building a figure reads them.
    /// </summary>
    static readonly Piece[] Figures = [.. Enumerable.Range(0, 14).Select(Figure)];

    /// <summary>One person who looks the way of the spot, or two who chat.</summary>
    public static void Place(SceneryBlock block, Spot spot, Random random)
    {
        if (random.Next(2) == 0)
        {
            block.Place(random.Pick(Figures), spot.Turned(random.Between(-30, 30)), random.Between(0.94f, 1.06f));
            return;
        }
        // The two stand 0.5 to either side of the spot and turn 70 degrees in opposite directions.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            block.Place(random.Pick(Figures), spot.Moved(side * 0.5f).Turned(side * -70), random.Between(0.9f, 1.06f));
    }

    static Piece Figure(int index) => Piece.Small(mesh =>
    {
        Paint skin = Pick(Skins), shirt = Pick(Shirts), hair = Pick(Hairs);
        // Gives three arm poses: the hand is at height 0.88, 0.95 or 1.02, and further forward the
        // higher it is.
        var hand = new Vector3(0.23f, 0.88f + index % 3 * 0.07f, 0.03f + index % 3 * 0.1f);
        mesh.BothSides(() =>
        {
            Knot shoulder = new(0.17f, 1.43f, 0, 0.055f), elbow = new(0.24f, 1.14f, -0.02f, 0.045f);
            Knot hip = new(0.08f, 0.95f, 0, 0.1f), knee = new(0.1f, 0.5f, 0.02f, 0.07f), heel = new(0.11f, 0, 0, 0.05f);
            mesh.Tube(Pick(Trousers), [hip, knee, heel], sides: 4, capped: false);
            mesh.Tube(shirt, [shoulder, elbow], sides: 4, capped: false);
            mesh.Tube(skin, [elbow, new Knot(hand, 0.03f)], sides: 3, capped: false);
        });
        // Flattens the round torso front to back, so its widest radius of 0.21 is only 0.13 deep.
        using (mesh.Transformed(Matrix4x4.CreateScale(1, 1, 0.62f)))
            mesh.Turned(shirt, Vector3.UnitY * 0.88f, Torso, sides: 6, crease: 80);
        float hairLength = index % 2 == 0 ? 0.5f : 1;
        // Around the front, hair covers just the top quarter; elsewhere it reaches halfway down on
        // even figures and all the way on odd ones.
        var head = new Brush((down, around) => down < (around is < 0.2f or > 0.8f ? 0.25f : hairLength) ? hair : skin);
        mesh.Ball(head, Vector3.UnitY * 1.63f, new Vector3(0.1f, 0.13f, 0.11f), sides: 6);

        // The arrays' lengths differ, so colours recur out of step: figures 0 and 7 share a shirt
        // but not a skin.
        Paint Pick(uint[] colors) => new(colors[index % colors.Length]);
    });
}
