using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>A kind of building with shops at street level and flats above.</summary>
/// <param name="BalconyShare">The share of such buildings that have balconies.</param>
public sealed record TownBuilding(uint[] Colors, int FewestStoreys, int MostStoreys, float BalconyShare)
{
    public static TownBuilding OldTown { get; } =
        new([0xd8b890, 0xb8583c, 0xe4d8c4, 0x6c9ca0, 0xd89c48, 0x9c4438, 0xa888a8], 2, 5, BalconyShare: 0.3f);

    public static TownBuilding Seaside { get; } =
        new([0xf0e4d4, 0xf0a098, 0x78c8c0, 0xf0cc78, 0x98b4e4, 0xf0b484], 3, 8, BalconyShare: 0.8f);

    static readonly Piece[] BladeSigns =
        [.. new[] { "OPEN", "INN", "SALE", "TAXI", "BAR", "24H", "HOTEL", "CLUB" }.Select(BladeSign)];

    static Paint Trim => new(0xece4d8);

    /// <param name="walls">A mesh of the block on a facade surface with the measures of <see cref="Facades"/>.</param>
    public void Build(SceneryBlock block, MeshBuilder walls, Lot lot, Random random)
    {
        using var _ = block.At(lot.Front);
        var paint = new Paint(random.Pick(Colors));
        int storeys = random.Next(FewestStoreys, MostStoreys + 1);
        float roof = Shopfront.Height + storeys * Facades.Storey;
        var middle = Vector3.UnitZ * lot.Depth / 2;

        // With no UVs the ground floor gets no windows from the shader.
        walls.Block(paint.Shaded(0.72f), middle, new Vector3(lot.Width, Shopfront.Height, lot.Depth));
        walls.Storeys(paint, middle with { Y = Shopfront.Height }, new(lot.Width, roof - Shopfront.Height, lot.Depth));
        block.Solid(middle with { Y = roof / 2 }, new Vector3(lot.Width, roof, lot.Depth));

        Cornice(block.Near, lot, Shopfront.Height, 0.3f);
        var line = random.Pick(RoofLines);
        float top = RoofLine(block, lot, roof, paint, line);
        Shopfront.Build(block, lot.Width, random);
        if (lot.IsCorner)
        {
            using (block.At(new(lot.Width / 2, lot.Depth / 2, -90)))
                Shopfront.Build(block, lot.Depth, random);
        }
        if (random.NextSingle() < BalconyShare)
            Balconies(block.Near, lot, storeys, random.Next(2) == 0 ? Trim : paint.Shaded(0.7f));
        else
            Pilasters(block, lot, roof, random);
        using (block.At(new(new Vector3(0, top, 0))))
            Rooftop(block, lot, random, hasGable: line is Line.Stepped or Line.Pediment);
    }

    static readonly Line[] RoofLines = Enum.GetValues<Line>();

    /// <summary>How a building meets the sky, seen from the street.</summary>
    enum Line { Cornice, Parapet, Stepped, Pediment, Bracketed }

    /// <returns>The level on which things stand on the roof.</returns>
    static float RoofLine(SceneryBlock block, Lot lot, float roof, Paint wall, Line line)
    {
        var mesh = block.Plain;
        // The level of the roof's surface, laid over the trim so that only a rim of trim shows round it.
        float surface = roof + 0.65f;
        switch (line)
        {
            case Line.Parapet:
                // The walls carry on past the roof, under a thin coping.
                Cornice(block.Near, lot, roof - 0.5f, 0.18f);
                var walls = new Vector3(lot.Width, 1.3f, lot.Depth);
                mesh.Block(wall.Shaded(0.94f), new Vector3(0, roof, lot.Depth / 2), walls);
                Cornice(mesh, lot, roof + 1.35f, 0.2f);
                surface = roof + 1.5f;
                break;
            case Line.Stepped:
                // A stepped gable stands up from the middle of the front.
                Cornice(mesh, lot, roof + 0.2f, 0.45f);
                for (int step = 0; step < 3; step++)
                {
                    float width = lot.Width * (0.7f - step * 0.2f), level = roof + 0.4f + step * 1.1f;
                    mesh.Block(wall, new Vector3(0, level, 0.35f), new Vector3(width, 1.1f, 0.5f));
                    mesh.Box(Trim, new Vector3(0, level + 1.15f, 0.35f), new Vector3(width + 0.3f, 0.15f, 0.7f));
                }
                break;
            case Line.Pediment:
                // A low triangular gable over the front, edged with trim.
                Cornice(mesh, lot, roof + 0.2f, 0.7f);
                float half = lot.Width / 2 - 0.4f, peak = roof + 0.55f + MathF.Min(lot.Width * 0.16f, 2.6f);
                Vector3 left = new(-half, roof + 0.55f, 0.3f), right = left with { X = half };
                var apex = new Vector3(0, peak, 0.3f);
                mesh.Face(wall.Shaded(0.9f), -Vector3.UnitZ, left, right, apex);
                Vector3 ahead = Vector3.UnitZ * 0.2f, behind = Vector3.UnitZ * 0.9f;
                foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(left, apex), (apex, right)])
                {
                    var facing = Vector3.Cross(to - from, Vector3.UnitZ);
                    mesh.Quad(
                        Trim, facing.Y < 0 ? -facing : facing,
                        from - ahead, to - ahead, to + behind, from + behind);
                }
                break;
            case Line.Bracketed:
                // A deep eave on a row of brackets.
                var eave = new Vector3(lot.Width + 1.2f, 0.3f, lot.Depth + 2.4f);
                mesh.Box(Trim, new Vector3(0, roof + 0.15f, lot.Depth / 2), eave);
                int brackets = Math.Max(2, (int)(lot.Width / 2.4f));
                for (int i = 0; i <= brackets; i++)
                {
                    float x = (i / (float)brackets - 0.5f) * (lot.Width - 0.6f);
                    block.Near.Box(Trim, new Vector3(x, roof - 0.35f, -0.6f), new Vector3(0.25f, 0.7f, 1.2f));
                }
                surface = roof + 0.35f;
                break;
            default:
                Cornice(mesh, lot, roof + 0.2f, 0.7f);
                break;
        }
        mesh.Patch(new Paint(0x80787c), new Vector3(0, surface, lot.Depth / 2), lot.Width - 1, lot.Depth - 1);
        return surface - 0.15f;
    }

    static void Cornice(MeshBuilder mesh, Lot lot, float level, float thickness) => mesh.Box(
        Trim,
        new Vector3(0, level, lot.Depth / 2),
        new Vector3(lot.Width + thickness, thickness, lot.Depth + thickness * 1.4f));

    static void Balconies(MeshBuilder mesh, Lot lot, int storeys, Paint paint)
    {
        for (int storey = 1; storey < storeys; storey++)
        {
            var center = new Vector3(0, Shopfront.Height + storey * Facades.Storey + 0.35f, -0.6f);
            mesh.Box(paint, center, new Vector3(lot.Width - 2 * Facades.Bay + 1, 0.95f, 1.2f));
        }
    }

    // Between them hangs a lit blade sign, which is what a rider looking down the street sees of a shop.
    static void Pilasters(SceneryBlock block, Lot lot, float roof, Random random)
    {
        var foot = new Vector3(lot.Width / 2 - 0.3f, 0, 0);
        block.Near.BothSides(() => block.Near.Bar(Trim, foot, foot with { Y = roof }, 0.5f));
        block.Place(random.Pick(BladeSigns), new(foot));
    }

    static Piece BladeSign(string word, int index) => Piece.Tall(mesh =>
    {
        var ground = Palette.Festive[index % Palette.Festive.Count];
        var brand = new Brand(mesh.IsNear ? word : " ", ground, index % 2 == 0 ? Palette.White : Palette.Navy);
        // Each word has its own length and width, and every other one a rim in its ink.
        float length = 3 + index % 3 * 1.1f, width = index % 2 == 0 ? 1.4f : 1.1f;
        var middle = new Vector3(0, 5.9f + length / 2, -0.4f - width / 2);
        if (index % 2 == 1)
            mesh.Box(new Paint(brand.Ink), middle, new Vector3(0.1f, length + 0.2f, width + 0.2f));
        foreach (int yaw in (ReadOnlySpan<int>)[90, -90])
        {
            using (mesh.At(middle, Rotations.Euler(0, yaw, -90)))
                mesh.Sign(brand, -Vector3.UnitZ * 0.06f, length, width, glow: 0.4f);
        }
    });

    static void Rooftop(SceneryBlock block, Lot lot, Random random, bool hasGable)
    {
        var place = new Vector3(random.Between(-0.2f, 0.2f) * lot.Width, 0, 5);
        switch (random.Next(6))
        {
            case 0 when lot.Width > 14:
                block.Place(random.Pick(StreetFurniture.Billboards), new(0, 2));
                break;
            case 1:
                Hoop[] tank = [new(0, 1), new(1.5f, 1), new(1.5f, 1.8f), new(4.5f, 1.8f), new(5.5f, 0)];
                block.Near.Turned(Palette.Timber, place, tank, sides: 7);
                break;
            case 2 or 3 when !hasGable:
                Corner[] mansard = [new(0.2f, 0), new(3, 3.2f), new(lot.Depth - 3, 3.2f), new(lot.Depth - 0.2f, 0)];
                var tiles = new Paint(random.Next(2) == 0 ? 0xa84c34u : 0x48546cu);
                block.Plain.Extrude(tiles, mansard, 0.2f - lot.Width / 2, lot.Width / 2 - 0.2f, crease: 10);
                break;
            default:
                block.Plain.Block(Palette.Concrete, place, new Vector3(5, 2.6f, 4));
                break;
        }
    }
}
