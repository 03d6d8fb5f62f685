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

    static readonly Piece[] BladeSigns = [.. new[] { "OPEN", "INN", "SALE", "TAXI", "BAR", "24H" }.Select(BladeSign)];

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
        Cornice(block.Plain, lot, roof + 0.2f, 0.7f);
        block.Plain.Patch(new Paint(0x80787c), middle with { Y = roof + 0.65f }, lot.Width - 1, lot.Depth - 1);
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
        using (block.At(new(new Vector3(0, roof + 0.5f, 0))))
            Rooftop(block, lot, random);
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
        var brand =
            new Brand(mesh.IsNear ? word : " ", Palette.Festive[index], index % 2 == 0 ? Palette.White : Palette.Navy);
        foreach (int yaw in (ReadOnlySpan<int>)[90, -90])
        {
            using (mesh.At(new Vector3(0, 8, -1.1f), Rotations.Euler(0, yaw, -90)))
                mesh.Sign(brand, -Vector3.UnitZ * 0.04f, 4.4f, 1.4f, glow: 0.4f);
        }
    });

    static void Rooftop(SceneryBlock block, Lot lot, Random random)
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
            case 2 or 3:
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
