/*
 * Checks which meshes a DrawList sorts into Solid, Blended and Casters for a given scene, camera
 * and quality. A test places nodes with Put, calls Fill and reads the lists; Fill takes stage,
 * view and shadow view afresh, so a node moved between two fills is seen at its new place. The
 * test framework makes a new instance for each case, so app and list start empty, while Cube is
 * shared by them all.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Tests.Engine.Rendering;

public sealed class DrawListTests : IDisposable
{
    static readonly Mesh Cube = Box(new Vector3(2));

    readonly TestApp app = new();
    readonly DrawList list = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(20_000)]
    public void Only_what_is_in_view_is_drawn_near_to_far_with_the_ground_last(float fromOrigin)
    {
        // Yaw 90 turns the view from +Z to +X, so in the offsets below X is depth and Z is
        // sideways. The second case repeats them 20,000 units out, where floats are coarser.
        var eye = Camera.Main.Node.At(new Vector3(0, 2, fromOrigin), yaw: 90).Position;
        Put("ground", eye with { Y = 0 }, new MeshRenderer(Box(new Vector3(100, 0.1f, 100))));
        Put("far", eye + new Vector3(200, 0, 0), new MeshRenderer(Cube));
        Put("near", eye + new Vector3(10, 0, 0), new MeshRenderer(Cube));
        // The cube is 2 wide, so this one starts 21 to the side and the next one 23. The edge of
        // the view at that depth has to pass between the two.
        Put("partly in view", eye + new Vector3(20, 0, 22), new MeshRenderer(Cube));
        Put("beside", eye + new Vector3(20, 0, 24), new MeshRenderer(Cube));
        Put("behind", eye + new Vector3(-10, 0, 0), new MeshRenderer(Cube));
        Put("disabled", eye + new Vector3(10, 0, 0), new MeshRenderer(Cube) { Enabled = false });
        Put("too far", eye + new Vector3(400, 0, 0), new MeshRenderer(Cube));
        Put("skyline", eye + new Vector3(2000, 0, 0), new MeshRenderer(Cube) { IsBackdrop = true });

        Fill(quality: 1);

        // Sorted by distance: 10, about 30, 200 and 2000. The skyline is kept past the 400 at
        // which a plain cube is dropped, and the ground comes last although it lies just 2 below
        // the eye.
        Assert.Equal(["near", "partly in view", "far", "skyline", "ground"], Names(list.Solid));
        Assert.Empty(list.Blended);
    }

    [Fact]
    public void A_prop_turns_plain_and_fades_out_with_distance_sooner_at_the_low_qualities_and_never_later()
    {
        // As large as Cube but a separate instance, so Assert.Same can tell which of the two was
        // chosen.
        var plain = Box(new Vector3(2));
        var prop = Put("prop", new Vector3(0, 0, 30), new MeshRenderer(Cube) { FarMesh = plain, DrawDistance = 100 });
        Fill(quality: 2);
        Assert.Same(Cube, Assert.Single(list.Solid).Mesh);
        Fill(quality: 1);
        Assert.Same(plain, Assert.Single(list.Solid).Mesh);
        Fill(quality: 0);
        Assert.Same(plain, Assert.Single(list.Solid).Mesh);

        // Close to the DrawDistance of 100 the prop is partly faded at quality 1 and so moves from
        // Solid to Blended; at quality 0 it is already gone.
        prop.Position = new Vector3(0, 0, 94);
        Fill(quality: 1);
        Assert.InRange(Assert.Single(list.Blended).Opacity, 0.3f, 0.7f);
        Fill(quality: 0);
        Assert.Empty(list.Solid.Concat(list.Blended));

        // The highest quality shows more detail, but a car placed just out of sight must not be seen to appear.
        prop.Position = new Vector3(0, 0, 101);
        Fill(quality: 3);
        Assert.Empty(list.Solid.Concat(list.Blended));
    }

    [Fact]
    public void A_tower_out_of_view_casts_its_shadow_only_if_that_falls_before_the_camera()
    {
        var tower = Box(new Vector3(10, 60, 10));
        // The sun stands behind the camera at 45 degrees, so shadows run towards +Z, as long as
        // their caster is high. The first tower, 60 high at Z -40, throws its shadow to about Z
        // 20, before the camera; the second does the same 80 to the side, out of view.
        app.Spawn(new Atmosphere { SunDirection = new Vector3(0, 1, -1) });
        Put("towards the sun", new Vector3(0, 30, -40), new MeshRenderer(tower));
        Put("to the side", new Vector3(80, 30, -40), new MeshRenderer(tower));

        Fill(quality: 2);

        Assert.Empty(list.Solid);
        Assert.Equal(["towards the sun"], Names(list.Casters));
    }

    [Fact]
    public void Halfway_to_its_plainer_mesh_a_thing_casts_the_plainer_shadow_and_a_piece_that_it_takes_in_casts_none()
    {
        var whole = Box(new Vector3(2, 1, 3));
        app.Spawn(new Atmosphere { SunDirection = new Vector3(0, 1, -1) });
        var body = Put("body", new Vector3(0, 0, 15), new MeshRenderer(Cube) { FarMesh = whole });
        // The empty far mesh makes the wheel vanish at the distance where the far mesh of the
        // body, which includes it, takes over.
        var wheel = Put("wheel", new Vector3(0, 0, 16), new MeshRenderer(Cube) { FarMesh = new Mesh([], []) });
        Fill(quality: 2);
        Assert.Equal([Cube, Cube], list.Casters.Select(caster => caster.Mesh));

        body.Position = new Vector3(0, 0, 30);
        wheel.Position = new Vector3(0, 0, 31);
        Fill(quality: 2);

        Assert.All(list.Solid, item => Assert.Same(Cube, item.Mesh));
        // At 30 both are still drawn as cubes, but the shadow has already switched: the body casts
        // its far mesh and the wheel, whose far mesh is empty, is no caster.
        var caster = Assert.Single(list.Casters);
        Assert.Equal(("body", whole), (caster.Renderer.Node.Name, caster.Mesh));

        // Further still, the plainer mesh is all that is drawn.
        body.Position = new Vector3(0, 0, 50);
        wheel.Position = new Vector3(0, 0, 51);
        Fill(quality: 2);
        Assert.Equal([whole], list.Solid.Select(item => item.Mesh));
    }

    /// <summary>
    /// At quality 2 the shadow rows fit a mesh picked as if the thing stood at distance /
    /// shadowDetail: 7 / 0.5 = 14 lies between 10 and 20 and casts "far", while the 7 itself still
    /// shows "near". A null cast means no caster, as in the rows of quality 1.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 0.5f, "near", "near")]
    [InlineData(2, 7, 0.5f, "near", "far")]
    [InlineData(2, 9, 0.5f, "plain", "far")]
    [InlineData(2, 15, 0.5f, "far", "farthest")]
    [InlineData(2, 30, 0.5f, "farthest", "farthest")]
    [InlineData(2, 4, 0.25f, "near", "far")]
    [InlineData(1, 4, 0.5f, "plain", null)]
    [InlineData(1, 8, 0.5f, "far", null)]
    [InlineData(1, 15, 0.5f, "farthest", null)]
    public void A_thing_shows_the_mesh_for_its_distance_and_quality_and_casts_one_for_further_out(
        int quality, float distance, float shadowDetail, string shown, string? cast)
    {
        Mesh[] meshes = [Cube, Box(new Vector3(2)), Box(new Vector3(2)), Box(new Vector3(2))];
        string[] names = ["near", "plain", "far", "farthest"];
        app.Spawn(new Atmosphere { SunDirection = new Vector3(0, 1, -1) });
        // The cube is 2 deep, so the added 1 puts its near face, not its centre, at the given
        // distance.
        Put("thing", new Vector3(0, 0, distance + 1), new MeshRenderer(meshes[0])
        {
            PlainMesh = meshes[1],
            PlainMeshDistance = 8,
            FarMesh = meshes[2],
            FarMeshDistance = 10,
            FarthestMesh = meshes[3],
            FarthestMeshDistance = 20,
            ShadowDetail = shadowDetail,
        });

        Fill(quality);

        Assert.Equal(shown, names[Array.IndexOf(meshes, Assert.Single(list.Solid).Mesh)]);
        // SingleOrDefault turns an empty caster list into null and throws if the thing casts
        // twice.
        Assert.Equal(cast, list.Casters.Select(caster => names[Array.IndexOf(meshes, caster.Mesh)]).SingleOrDefault());
    }

    [Fact]
    public void A_near_street_is_culled_and_changes_detail_square_by_square_and_a_far_one_is_one_draw()
    {
        // One tile close by, one beyond the FarMeshDistance of 40 and one behind the camera.
        var tiles = new[] { 5f, 60, -30 }
            .Select(z => new MeshTile(Box(Vector3.UnitZ * z, new Vector3(2)), Box(Vector3.UnitZ * z, Vector3.One)))
            .ToArray();
        var (near, far) = (Whole(tiles.Select(tile => tile.Near)), Whole(tiles.Select(tile => tile.Far)));
        var street = Put(
            "street", Vector3.Zero, new MeshRenderer(near) { FarMesh = far, FarMeshDistance = 40, Tiles = tiles });

        Fill(quality: 2);
        Assert.Equal([tiles[0].Near, tiles[1].Far], list.Solid.Select(item => item.Mesh));

        // The tiles now lie at 105, 160 and 70, all past 40, so the whole far mesh replaces them
        // in one draw.
        street.Position = new Vector3(0, 0, 100);
        Fill(quality: 2);
        Assert.Equal([far], list.Solid.Select(item => item.Mesh));

        static Mesh Whole(IEnumerable<Mesh> parts) => new(parts.Select(part => new MeshCopy(part, Matrix4x4.Identity)));
    }

    [Fact]
    public void Refilling_allocates_nothing()
    {
        for (int i = 0; i < 50; i++)
            Put("cube", new Vector3(0, 0, 300 - i * 6), new MeshRenderer(Cube));
        // The first fill may grow the buffers of the list; the measured one has to manage with
        // what is there.
        Fill(quality: 2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The helper is measured too, so finding the stage and making the view, shadow view and
        // level must not allocate either.
        Fill(quality: 2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Mesh Box(Vector3 size) => Box(Vector3.Zero, size);

    static Mesh Box(Vector3 center, Vector3 size) =>
        MeshBuilder.Build(mesh => mesh.Box(new Paint(0xffffff), center, size));

    static IEnumerable<string?> Names(IEnumerable<DrawItem> items) => items.Select(item => item.Renderer.Node.Name);

    Node Put(string name, Vector3 position, MeshRenderer renderer) =>
        app.Add(new Node(name).At(position).With(renderer));

    void Fill(int quality)
    {
        var (stage, view, level) = (Stage.OfScene(), new View(Camera.Main, 16f / 9), QualityLevel.Of(quality));
        list.Fill(stage.Meshes, view, ShadowView.For(view, stage.Atmosphere, level), level);
    }
}
