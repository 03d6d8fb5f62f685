/*
 * Dresses one stretch of kerb in a frame that starts at the middle of the kerb line, with +z
 * across the pavement and the road at negative z. Around yields these frames for a block, and
 * Build fills one: shared markings, kerbstones, then furniture through OnPavement, with the
 * district choosing lamps, trees and extras. Markings paints just the near half of the road and
 * leaves the other half to the stretch across it. The random draws are taken in sequence, so
 * adding or moving one changes what follows.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>
/// One side of a road between two junctions: its markings, its kerb and what stands on it. It is built from the middle
/// of the kerb, looking away from the road; the traffic beside it runs towards -x. The furniture keeps to a line by the
/// kerb, which leaves the rest of the pavement to riders and props.
/// </summary>
static class Kerbside
{
    const float HalfRoad = CityPlan.JunctionSpacing / 2;
    /// <summary>
    /// The kerb stops where the crossing roads begin, half a street's width from the middle of the
    /// junction at either end.
    /// </summary>
    const float Length = CityPlan.JunctionSpacing - 2 * Street.HalfWidth;
    const float FurnitureLine = 1;

    static readonly float[] LampPlaces = [-42, 0, 42], TreePlaces = [-32, -21, 14, 28, 52];
    static readonly Paint Marking = new(0xdcdcd8);
    static readonly Piece RoadMarkings = Piece.Small(Markings), Pennants = Piece.Tall(Bunting);

    /// <summary>The middle of each stretch of a block's kerb.</summary>
    public static IEnumerable<Spot> Around(CityBlock plan) =>
        from side in Enumerable.Range(0, 4)
        from stretch in Enumerable.Range(0, (int)(plan.Span / CityPlan.JunctionSpacing))
        let right = HalfRoad + stretch * CityPlan.JunctionSpacing - plan.Span / 2
        select new Spot(plan.Center, side * 90).Moved(right, ahead: -plan.Size / 2);

    public static void Build(SceneryBlock block, District district, Random random)
    {
        block.Place(RoadMarkings, default);
        Kerbstones(block.Near, 0, Length);
        bool isQuiet = district is District.Houses or District.Park;
        foreach (float x in LampPlaces)
            Put(isQuiet ? StreetFurniture.Lantern : StreetFurniture.Lamps[(int)district % 6], x);
        if (district != District.Docks)
        {
            foreach (float x in TreePlaces)
                Plant(block, TreeOf(district, random), x, random);
        }
        // Traffic heads for the -x end, so the mast stands there, 1.2 short of the crossing road,
        // and the turn of -90 points the model's +z along -x.
        block.Place(TrafficLightModel.Mast, OnPavement(TrafficLightModel.FromJunction - HalfRoad).Turned(-90));
        Put(StreetFurniture.Hydrant, -10);
        Put(StreetFurniture.SpeedSign, 35);
        // About one stretch in four gets a bus stop. The bench is considered only when there is
        // none.
        if (random.Next(4) == 0)
            Put(StreetFurniture.BusStop, 7);
        else if (!isQuiet)
            Put(StreetFurniture.Bench, 21);
        if (district is District.Shops or District.Waterfront or District.Towers)
            Bystanders(block, random);
        // The string crosses the road at x = -42. The far side is turned half round, so its lamp
        // at +42 is the one opposite; LampPlaces has to stay symmetrical for both ends to meet a
        // post.
        if (district == District.Shops)
            block.Place(Pennants, new Spot(LampPlaces[0], 0));

        void Put(Piece piece, float x) => block.Place(piece, OnPavement(x));
    }

    /// <summary>Carries the kerb on past the junction at one end, where no road branches off on this side.</summary>
    public static void BridgeJunction(SceneryBlock block) => Kerbstones(block.Near, HalfRoad, 2 * Street.HalfWidth);

    /// <summary>
    /// The block rises from its base, so it starts one coat below the road and ends one coat above
    /// the pavement, level with neither.
    /// </summary>
    static void Kerbstones(MeshBuilder mesh, float x, float length) => mesh.Block(
        Palette.Chalk.Shaded(0.9f), new(x, -Flats.Coat, 0.15f),
        new(length, CityBlock.KerbHeight + 2 * Flats.Coat, 0.3f));

    static Spot OnPavement(float x) => new(new Vector3(x, CityBlock.KerbHeight, FurnitureLine));

    static void Bystanders(SceneryBlock block, Random random)
    {
        foreach (float x in (ReadOnlySpan<float>)[-18, 18, 42])
        {
            var byTheWall = OnPavement(x + random.Between(-6, 6)).Moved(ahead: CityBlock.PavementWidth - 1.9f);
            People.Place(block, byTheWall.Turned(180 * random.Next(2)), random);
        }
    }

    static void Plant(SceneryBlock block, Piece tree, float x, Random random)
    {
        block.Near.Patch(new Paint(0x4c3c30), OnPavement(x).Moved(up: Flats.Coat).Position, 1.3f, 1.3f);
        block.Place(tree, OnPavement(x).Turned(random.Next(360)), random.Between(0.9f, 1.15f));
    }

    /// <summary>
    /// A guard that fails falls through to the last arm, so about half the trees at Shops and two
    /// thirds of those at Houses come from Plants.Trees.
    /// </summary>
    static Piece TreeOf(District district, Random random) => district switch
    {
        District.Waterfront => random.Pick(Plants.Palms),
        District.Shops when random.Next(2) == 0 => Plants.Blossom,
        District.Houses when random.Next(3) == 0 => Plants.Maple,
        _ => random.Pick(Plants.Trees),
    };

    static void Markings(MeshBuilder mesh)
    {
        const float Stripe = 1.5f, StopLine = Street.StopLine - HalfRoad, LanesWidth = Street.Lanes * Street.LaneWidth;
        for (float z = -Stripe / 2; z > -Street.HalfWidth; z -= Stripe)
            mesh.BothSides(() => mesh.Patch(Marking, new Vector3(Length / 2 - 2.6f, 0, z), 3.6f, Stripe / 2));
        mesh.Patch(Marking, new Vector3(StopLine - 0.25f, 0, LanesWidth / 2 - Street.HalfWidth), 0.5f, LanesWidth);
        for (int lane = 0; lane < Street.Lanes; lane++)
        {
            // Yaw -90 turns local +z towards the junction, so the shaft from -1.5 to 1.5 and the
            // head from 1.5 to 3.2 point the way the lane runs.
            using var _ = mesh.At(new Vector3(StopLine + 8, 0, Street.LaneOffset(lane) - Street.HalfWidth), yaw: -90);
            mesh.Patch(Marking, Vector3.Zero, 0.25f, 3);
            mesh.Face(Marking, Vector3.UnitY, new(-0.55f, 0, 1.5f), new(0.55f, 0, 1.5f), new(0, 0, 3.2f));
        }
        using (mesh.At(new Vector3(9, 0, -5.4f)))
            mesh.Ring(Palette.Iron, Vector3.Zero, 0, 0.45f, sides: 8);
    }

    // A string of pennants from a lamp post to the one across the road.
    static void Bunting(MeshBuilder mesh)
    {
        const int Count = 16;
        for (int i = 0; i < Count; i++)
        {
            Vector3 left = OnString(i), right = OnString(i + 1);
            var cloth = new Paint(Palette.Festive[i % Palette.Festive.Count], glow: 0.3f);
            mesh.Sheet(cloth, left, right, (left + right) / 2 - Vector3.UnitY * 0.85f);
        }

        // Step 0 is on this side's furniture line and step 16 on the far side's, both 6.7 up.
        // Halfway, at step 8, the sine is 1 and the string sags to 5.8.
        Vector3 OnString(float step) => new(
            0,
            6.7f - 0.9f * float.SinPi(step / Count),
            float.Lerp(FurnitureLine, -2 * Street.HalfWidth - FurnitureLine, step / Count));
    }
}
