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
    static readonly Piece[] Figures = [.. Enumerable.Range(0, 14).Select(Figure)];

    /// <summary>One person who looks the way of the spot, or two who chat.</summary>
    public static void Place(SceneryBlock block, Spot spot, Random random)
    {
        if (random.Next(2) == 0)
        {
            block.Place(random.Pick(Figures), spot.Turned(random.Between(-30, 30)), random.Between(0.94f, 1.06f));
            return;
        }
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            block.Place(random.Pick(Figures), spot.Moved(side * 0.5f).Turned(side * -70), random.Between(0.9f, 1.06f));
    }

    static Piece Figure(int index) => Piece.Small(mesh =>
    {
        Paint skin = Pick(Skins), shirt = Pick(Shirts), hair = Pick(Hairs);
        mesh.BothSides(() =>
        {
            mesh.Bar(Pick(Trousers), new Vector3(0.12f, 0, 0), new Vector3(0.09f, 0.92f, 0), 0.15f);
            mesh.Bar(shirt, new Vector3(0.21f, 1.45f, 0), new Vector3(0.27f, 1.15f, 0), 0.11f);
            mesh.Bar(skin, new Vector3(0.27f, 1.16f, 0), new Vector3(0.25f, 0.92f, 0.04f + index % 3 * 0.09f), 0.08f);
        });
        mesh.Block(shirt, Vector3.UnitY * 0.88f, new Vector3(0.37f, 0.6f, 0.22f));
        mesh.Block(skin, Vector3.UnitY * 1.5f, new Vector3(0.18f, 0.22f, 0.19f));
        mesh.Block(hair, new Vector3(0, index % 2 == 0 ? 1.62f : 1.42f, -0.035f),
            new(0.21f, index % 2 == 0 ? 0.14f : 0.34f, 0.2f));

        Paint Pick(uint[] colors) => new(colors[index % colors.Length]);
    });
}
