/*
 * Puts one tower on a podium at the right-hand end of a block's side, and is called once for each
 * side. BuildCorner picks a skin and a storey count from the distance to Peak, builds the podium,
 * then moves its origin to the podium roof for one of three tower shapes. Each shape returns a
 * height above that roof, which a mast may start from. All walls go into one backdrop mesh, while
 * colonnades and entrances are shared pieces.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>Four towers to a block, on podiums with rideable lanes between them. They grow towards one peak.</summary>
static class Downtown
{
    const float PodiumSize = 47;
    const float LobbyHeight = 6.5f;
    const float PodiumHeight = LobbyHeight + 2 * Facades.Storey;

    static readonly Vector3 Peak = new(280, 0, 300);

    static readonly Paint[] Skins =
    [
        new(0x2c6ca8, metal: 1), new(0x248c94, metal: 1), new(0x38486c, metal: 1), new(0xb08848, metal: 1),
        new(0xe4dcd0), new(0xc0a488), new(0xa85840), new(0xd0d8e4, metal: 0.6f),
    ];

    static readonly Piece[] Colonnades = [Colonnade(0xd8d0c4), Colonnade(0x9c8c80), Colonnade(0x606878)];
    static readonly Piece[] Entrances = [.. Brand.Sponsors.Select(Entrance)];

    /// <summary>Builds the tower at the right-hand end of a block's side.</summary>
    public static void BuildCorner(SceneryBlock block, CityBlock plan, Random random)
    {
        // The origin is now the middle of the podium, whose front face lies on the plot's edge.
        using var _ = block.At(new Spot((plan.PlotSize - PodiumSize) / 2, PodiumSize / 2));
        var walls = block.Backdrop(Facades.Day);
        var skin = random.Pick(Skins);
        // Storeys fall from 58 at a distance of 60 to 20 at 400. At 230 the limit is 39, and the
        // random share on the next line makes that about 17 to 39.
        float tallest = float.Lerp(58, 20, Scalar.Fraction(60, 400, Vector3.Distance(plan.Center, Peak)));
        int storeys = (int)(tallest * random.Between(0.45f, 1));
        Podium(block, walls, skin, random);
        // This must come after the podium, which is built from the ground. The wall mesh moves
        // with the block, so the shapes below can start at zero.
        using var above = block.At(new Spot(Vector3.UnitY * PodiumHeight));
        float top = random.Next(3) switch
        {
            0 => Stepped(walls, skin, storeys),
            1 => Chamfered(walls, skin, storeys),
            _ => Slab(walls, skin, storeys, random.Pick(Brand.Sponsors)),
        };
        if (storeys > 30)
            walls.Bar(Palette.Chalk, Vector3.UnitY * top, Vector3.UnitY * (top + 26), 0.8f);
    }

    static void Podium(SceneryBlock block, MeshBuilder walls, Paint skin, Random random)
    {
        walls.Block(new Paint(0x2c4058), Vector3.Zero, new Vector3(PodiumSize - 1, LobbyHeight, PodiumSize - 1));
        walls.Storeys(skin, Vector3.UnitY * LobbyHeight, new Vector3(PodiumSize, 2 * Facades.Storey, PodiumSize));
        // One box, 60 high from the ground, is the collider for the podium and the tower on it. It
        // is as wide as the podium, so the setback above the podium roof is solid too.
        block.Solid(Vector3.UnitY * 30, new Vector3(PodiumSize, 60, PodiumSize));
        block.Place(random.Pick(Colonnades), default);
        // The corner tower faces two streets: 0 gives the front face and -90 the right-hand one.
        foreach (int streetSide in (ReadOnlySpan<int>)[0, -90])
            block.Place(random.Pick(Entrances), new Spot(Vector3.Zero, streetSide).Moved(ahead: -PodiumSize / 2));
    }

    static Piece Colonnade(uint color) => Piece.Tall(mesh =>
    {
        const int Columns = 8;
        // Pitch is 46.2 / 8 = 5.775. The lobby walls stand at 23 from the middle and Edge at 23.1,
        // so the glass clears them by 0.1.
        const float Pitch = (PodiumSize - 0.8f) / Columns, Edge = 0.4f - PodiumSize / 2;
        var stone = new Paint(color);
        mesh.Box(stone, Vector3.UnitY * LobbyHeight, new Vector3(PodiumSize + 0.8f, 1, PodiumSize + 0.8f));
        mesh.Box(stone, Vector3.UnitY * PodiumHeight, new Vector3(PodiumSize + 0.8f, 0.8f, PodiumSize + 0.8f));
        for (int column = 0; column < 4 * Columns && mesh.IsNear; column++)
        {
            // Integer division gives the side and the remainder the place along it: column 13 is
            // place 5 on side 1. Each side leaves out its last corner, where the next side's first
            // column stands.
            using var _ = mesh.At(Vector3.Zero, yaw: column / Columns * 90);
            var foot = new Vector3(Edge + column % Columns * Pitch, 0, Edge);
            mesh.Bar(stone, foot, foot with { Y = LobbyHeight }, 1);
            var glass = new Paint(column % 3 == 0 ? 0xe0b878u : 0x48749cu, glow: 0.3f);
            // Two panes 2.05 wide, set 1.1 either side of the middle, span 4.25, the width of the
            // pane above them.
            foreach (float pane in (ReadOnlySpan<float>)[-1.1f, 1.1f])
                mesh.Panel(glass.Shaded(1 + pane * 0.06f), foot + new Vector3(Pitch / 2 + pane, 2.1f, 0), 2.05f, 3.6f);
            mesh.Panel(glass.Shaded(0.75f), foot + new Vector3(Pitch / 2, 4.9f, 0), 4.25f, 1.6f);
        }
    });

    static Piece Entrance(Brand tenant) => Piece.Tall(mesh =>
    {
        mesh.Box(new Paint(tenant.Ground), new Vector3(0, 4.2f, -1.4f), new Vector3(12, 0.4f, 3.6f));
        mesh.Sign(tenant, new Vector3(0, 9.8f, -0.2f), 14, 3.4f, glow: 0.4f);
    });

    static float Stepped(MeshBuilder walls, Paint skin, int storeys)
    {
        float level = 0;
        foreach (var (width, share) in (ReadOnlySpan<(float, float)>)[(39, 0.55f), (30, 0.3f), (18, 0.15f)])
        {
            // Each tier rounds up to whole storeys, so the sum can exceed the request: 25 gives 14
            // + 8 + 4 = 26.
            float height = MathF.Ceiling(storeys * share) * Facades.Storey;
            walls.Storeys(skin, Vector3.UnitY * level, new Vector3(width, height, width));
            level += height;
            walls.Block(Palette.Chalk, Vector3.UnitY * level, new Vector3(width, 1.4f, width));
        }
        walls.Turned(new Paint(0x48a090), Vector3.UnitY * level, [new(0, 9), new(14, 0)], sides: 4);
        // The roof's tip is 14 up, so a mast starting at 12 has its foot inside the roof.
        return level + 12;
    }

    static float Chamfered(MeshBuilder walls, Paint skin, int storeys)
    {
        const float Half = 18, Flat = 9;
        Vector3[] plan =
        [
            new(-Flat, 0, -Half), new(Flat, 0, -Half), new(Half, 0, -Flat), new(Half, 0, Flat),
            new(Flat, 0, Half), new(-Flat, 0, Half), new(-Half, 0, Flat), new(-Half, 0, -Flat),
        ];
        float height = storeys * Facades.Storey;
        walls.Storeys(skin, Vector3.Zero, plan, height);
        walls.Skin(Palette.Chalk, [Crown(1, 0), Crown(1, 2.5f), Crown(0.55f, 8)], crease: 10);
        return height + 8;

        // The plan lies at height zero, so scaling only draws the outline in and the rise alone
        // sets the height.
        Vector3[] Crown(float scale, float rise) =>
            Array.ConvertAll(plan, at => at * scale + Vector3.UnitY * (height + rise));
    }

    static float Slab(MeshBuilder walls, Paint skin, int storeys, Brand owner)
    {
        const float Width = 39, Depth = 27, Crown = 8;
        float height = storeys * Facades.Storey;
        walls.Storeys(skin, Vector3.Zero, new Vector3(Width, height, Depth));
        // These end slabs rise 3 above the crown, but the returned height is the crown's, because
        // the mast stands in the middle.
        walls.BothSides(() =>
            walls.Block(Palette.Chalk, Vector3.UnitX * Width / 2, new Vector3(3, height + Crown + 3, 9)));
        walls.Block(new Paint(owner.Ground), Vector3.UnitY * height, new Vector3(Width, Crown, Depth));
        walls.Sign(owner, new Vector3(0, height + Crown / 2, -Depth / 2 - 0.3f), Width, Crown);
        return height + Crown;
    }
}
