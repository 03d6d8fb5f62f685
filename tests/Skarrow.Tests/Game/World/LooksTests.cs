/*
 * Checks the components that give copies of a model their random paint, and the one that gives a
 * light its square cookie. Each paint test adds 40 copies to a TestApp, runs one frame so that the
 * components paint, and reads the result back from the mesh renderers with PaintOf. As the draws
 * are random, a test asserts what must hold for each copy and, over the whole batch, that the
 * results vary. The cookie test has no randomness and reads the pixels without running a frame.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.World.Looks;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.World;

public sealed class LooksTests
{
    /// <summary>
    /// One draw could satisfy or miss a check on variety by chance, so those checks look at the
    /// whole batch.
    /// </summary>
    const int Copies = 40;

    static readonly Mesh Cube = MeshBuilder.Build(mesh => mesh.Box(new Paint(0xffffff), Vector3.Zero, Vector3.One));

    /// <summary>
    /// With allRandom set, a rim must get one of these colours, while at least one body in the
    /// batch must get a colour outside them.
    /// </summary>
    static readonly Color[] Greys = [new(0.2f, 0.2f, 0.2f), new(0.1f, 0.1f, 0.1f), new(0.7f, 0.7f, 0.7f),
        new(0.3f, 0.3f, 0.3f), new(0.8f, 0.8f, 0.8f)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rims_take_the_body_colour_or_a_grey_but_always_a_finish_drawn_for_them(bool allRandom)
    {
        using var test = new TestApp();
        var cars = Enumerable.Range(0, Copies).Select(_ =>
        {
            var (body, rim, bare) = (Painted(), Painted(), new Node());
            test.Add(new Node().Holding(body, rim, bare).With(new RandomColorizer2
            {
                // Slots that are not there are passed over.
                bodyObjects = [new(body, 0), new(body, MeshRenderer.SlotCount), new(null, 0), new(bare, 0)],
                rimObjects = [new(rim, 1), new(rim, -1)],
                allRandom = allRandom,
            }));
            return (Body: body.Require<MeshRenderer>(), Rim: rim.Require<MeshRenderer>());
        }).ToList();

        test.Frame();

        Assert.All(cars, car =>
        {
            // PaintedSlots lists the slots that hold a paint, so this also shows that the entries
            // with slot SlotCount, slot -1, no node or no renderer left no paint elsewhere.
            Assert.Equal([0], PaintedSlots(car.Body));
            Assert.Equal([1], PaintedSlots(car.Rim));
            var (body, rim) = (car.Body.PaintOf(0)!.Value, car.Rim.PaintOf(1)!.Value);
            if (allRandom)
                Assert.Contains(rim.Color, Greys);
            else
                Assert.Equal(body.Color, rim.Color);
        });
        // A rim may share its body's colour yet differ in metal and smoothness. One differing car
        // is enough, since a rim can draw the same finish as its body.
        Assert.Contains(cars, car => Finish(car.Body.PaintOf(0)) != Finish(car.Rim.PaintOf(1)));
        Assert.Contains(cars, car => !Greys.Contains(car.Body.PaintOf(0)!.Value.Color));
    }

    [Fact]
    public void Both_slots_of_a_copy_share_one_paint_and_the_copies_spread_over_the_palette()
    {
        using var test = new TestApp();
        var cars = Enumerable.Range(0, Copies).Select(_ =>
        {
            var (first, second) = (Painted(), Painted());
            test.Add(new Node().Holding(first, second)
                .With(new RandomColorizer { obj1 = new(first, 2), obj2 = new(second, 0) }));
            return (First: first.Require<MeshRenderer>(), Second: second.Require<MeshRenderer>());
        }).ToList();

        test.Frame();

        Assert.All(cars, car => Assert.Equal(car.First.PaintOf(2), car.Second.PaintOf(0)));
        // Forty draws with repeats give fewer than 40 colours. The lower bound catches copies that
        // share a draw, the upper one a colour made up afresh for each copy.
        Assert.InRange(cars.Select(car => car.First.PaintOf(2)!.Value.Color).Distinct().Count(), 15, 36);
    }

    /// <summary>
    /// The first dark row is size * (1 - blackSize), rounded up: 128 * 0.75 gives 96, and 10 * 0.61
    /// = 6.1 gives 7, so row 6 is still white. At 0 no row is dark, at 1 all are.
    /// </summary>
    [Theory]
    [InlineData(128, 0.5f, 64)]
    [InlineData(128, 0, 128)]
    [InlineData(128, 1, 0)]
    [InlineData(128, 0.25f, 96)]
    [InlineData(10, 0.39f, 7)]
    public void The_light_throws_a_square_that_is_dark_from_a_row_up_counted_from_the_bottom(
        int size, float blackSize, int firstDarkRow)
    {
        using var test = new TestApp();
        var light = new Light();
        test.Add(new Node().With(light, new SquareLight(size, blackSize)));

        var cookie = light.Cookie!;

        Assert.NotNull(light.SpotAngle);
        Assert.Equal((size, size * size), (cookie.Size, cookie.Pixels.Count));
        Assert.All(
            Enumerable.Range(0, size),
            row => Assert.All(
                cookie.Pixels.Skip(row * size).Take(size),
                pixel => Assert.Equal(row < firstDarkRow ? Color.White : Color.Black, pixel)));
    }

    static (float, float) Finish(Paint? paint) => (paint!.Value.Metal, paint.Value.Smooth);

    static Node Painted() => new Node().With(new MeshRenderer(Cube));

    static int[] PaintedSlots(MeshRenderer renderer) =>
        [.. Enumerable.Range(0, MeshRenderer.SlotCount).Where(slot => renderer.PaintOf(slot) is not null)];
}
