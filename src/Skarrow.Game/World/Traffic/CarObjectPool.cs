namespace Skarrow.Game.World.Traffic;

/// <summary>Makes all the highway's cars up front, so that none is made during a run.</summary>
public sealed class CarObjectPool : Component
{
    public required IReadOnlyList<Func<Node>> carPrefabs;
    public int poolSize = 20;

    readonly List<Node> pool = [];

    public Node? GetPooledCar() => pool.Find(car => !car.IsActiveInScene);

    protected override void OnCreate()
    {
        for (int i = 0; i < poolSize; i++)
            pool.Add(Node.Add(Chance.Pick(carPrefabs)().Hidden()));
    }
}
