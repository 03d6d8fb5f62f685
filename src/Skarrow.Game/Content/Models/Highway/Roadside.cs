/*
 * Lists the stretches of coast as functions that hand out copies, and holds the helpers that dress
 * them. Stretch wraps each dressing method so that its meshes are built on first use, or earlier
 * through BuildAhead, and later calls only copy them. Inside a dressing method, Land and Yachts
 * work over the whole Length, whereas Avenue, Gantry and Billboard count from a section's start
 * and so belong in the callback given to Sections.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.City;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.Roads;
using static Skarrow.Game.Content.Models.Highway.HighwayLayout;

namespace Skarrow.Game.Content.Models.Highway;

/// <summary>The stretches of coast that the highway runs through, all of one length.</summary>
static partial class Roadside
{
    /// <summary>
    /// Has to stay a whole number of sections, now eight, because Sections steps through it by
    /// Section.
    /// </summary>
    public const float Length = 480;

    /// <summary>Each section of a stretch is culled by itself.</summary>
    const float Section = 60;

    const float LampSpacing = 30;

    static readonly Surface Windows = Surface.Facade(Facades.Bay, Facades.Storey, litShare: 0.35f);
    static readonly Paint Lawn = new(0x4c7434);

    /// <summary>The first is the promenade, where every run begins.</summary>
    public static IReadOnlyList<Func<Node>> Stretches { get; } =
    [
        Stretch("Promenade", Promenade), Stretch("Cliffs", Cliffs), Stretch("Bridge", Bridge),
        Stretch("Old town", OldTown), Stretch("Port", Port), Stretch("Palm beach", PalmBeach),
        Stretch("Marina", Marina),
    ];

    /// <summary>Builds the stretches side by side, ahead of the ride, instead of one by one during it.</summary>
    public static void BuildAhead() => Parallel.ForEach(Stretches, stretch => stretch());

    /// <summary>
    /// Lazy lets one thread build while others that ask wait for it, so BuildAhead and a ride can
    /// overlap. If the build throws, the exception is kept and thrown again at each later call.
    /// Stretches may be built at the same time, so a dressing method must not write to shared
    /// state.
    /// </summary>
    static Func<Node> Stretch(string name, Action<SceneryBlock, Random> dress)
    {
        // The seed is the length of the name, so a stretch looks the same in each run, but a new
        // name of another length rearranges it.
        var piece = new Lazy<SharedPiece>(() => new SharedPiece(name, block => dress(block, new Random(name.Length))));
        return () => piece.Value.Copy(NextTrigger.StartMarker, NextTrigger.EndMarker, Length);
    }

    /// <summary>Lights each section, and has it dressed from its own start.</summary>
    static void Sections(SceneryBlock block, int lampColor, Action<int> dress)
    {
        var lamp = StreetFurniture.LitLamps[lampColor];
        for (int index = 0; index < Length / Section; index++)
        {
            using (block.At(new Spot(0, index * Section)))
            {
                // The left lamps stand at 5 and 35, the right ones at 20 and 50, so the two rows
                // are staggered by 15 m.
                for (float z = 0; z < Section; z += LampSpacing)
                {
                    block.Place(lamp, new Spot(-BarrierX - 0.7f, z + 5, -90));
                    block.Place(lamp, new Spot(BarrierX + 0.1f, z + 20, 90));
                }

                dress(index);
            }

            // Called once the section's placement has been undone, to close what was just dressed
            // as one unit for culling.
            block.EndSection();
        }
    }

    static void Land(SceneryBlock block, Paint ground, float hills, int seed)
    {
        const float Depth = 400;
        var mesh = block.Backdrop(Surface.Matte);
        // Reaches from the frontage at x 22 to 422, and rises 2.1 m from sea level.
        mesh.Block(ground, new(Frontage + Depth / 2, Seafront.SeaLevel, Length / 2), new(Depth, 2.1f, Length));
        Skyline.Hills(mesh, new Paint(0x44683c), new(230, 0, 40), new(230, 0, Length - 40), hills, count: 3, seed);
    }

    /// <summary>A row of one kind of plant down a section.</summary>
    static void Avenue(SceneryBlock block, IReadOnlyList<Piece> kinds, float x, float spacing, Random random)
    {
        // Starting at 0.8 of the spacing leaves 0.2 after the last plant, so the gap across a join
        // equals the others if the spacing divides 60. For 15 the places are 12, 27, 42 and 57,
        // then 12 in the next section.
        for (float z = spacing * 0.8f; z < Section; z += spacing)
            block.Place(random.Pick(kinds), new Spot(x, z, random.Next(360)), random.Between(1, 1.3f));
    }

    /// <summary>Route signs over the rider's lanes.</summary>
    static void Gantry(SceneryBlock block, string left, string right)
    {
        const float Height = 7.4f, Leg = BarrierX + 0.6f, Z = 42;
        var mesh = block.Plain;
        mesh.Truss(Palette.Steel, new(-Leg, Height, Z), new(Leg, Height, Z), 0.9f);
        mesh.BothSides(() => mesh.Bar(Palette.Steel, new(Leg, 0, Z), new(Leg, Height + 0.5f, Z), 0.45f));
        // The boards are centred 3.6 m to either side and are 6.7 m wide, which leaves 0.5 m
        // between them.
        Board(left, -LaneWidth, 0x0c7c4c);
        Board(right, LaneWidth, 0x1450b0);

        void Board(string text, float x, uint color)
        {
            mesh.Box(new Paint(Palette.White, glow: 0.4f), new(x, Height, Z - 0.55f), new(6.7f, 2.5f, 0.1f));
            // Slightly smaller than the white panel and in front of it, so 0.15 m of white shows
            // all round as a border.
            mesh.Sign(new Brand(text, color, Palette.White), new(x, Height, Z - 0.7f), 6.4f, 2.2f, glow: 0.5f);
        }
    }

    static void Billboard(SceneryBlock block, Random random) =>
        block.Place(random.Pick(StreetFurniture.Billboards), new Spot(Frontage + 4, 30, 25), 1.3f);

    static void Yachts(SceneryBlock block, int count, Random random)
    {
        var mesh = block.Backdrop(Surface.Matte);
        for (int yacht = 0; yacht < count; yacht++)
        {
            // Yachts are spread evenly over the stretch: four of them lie at z 60, 180, 300 and
            // 420. Only their distance from the shore and their heading are random.
            var berth = new Vector3(-random.Between(50, 190), Seafront.SeaLevel, (yacht + 0.5f) * Length / count);
            using (mesh.At(berth, random.Between(40, 140), scale: 1.3f))
                Harbour.Yacht(mesh, random.Pick(Palette.Festive));
        }
    }
}
