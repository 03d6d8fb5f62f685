namespace Skarrow.Engine;

/// <summary>
/// The run-long values of one <see cref="App"/>, one per type: services, caches and the live instance of a
/// component. They stand in for static fields. Disposable values are disposed with the app, newest first.
/// </summary>
public sealed class Slots : IDisposable
{
    readonly OrderedDictionary<Type, object> values = [];

    public void Set<T>(T value) where T : class => values[typeof(T)] = value;

    /// <summary>The value, or null when there is none. A destroyed component counts as none.</summary>
    public T? Find<T>() where T : class =>
        values.TryGetValue(typeof(T), out var value) && value is not Component { IsDestroyed: true } ? (T)value : null;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The app has no {typeof(T).Name}.");

    public T GetOrCreate<T>() where T : class, new()
    {
        if (Find<T>() is not { } value)
            Set(value = new T());
        return value;
    }

    public void Dispose()
    {
        foreach (var value in values.Values.Reverse().Distinct().OfType<IDisposable>().ToList())
            value.Dispose();
        values.Clear();
    }

    /// <summary>One destroyed component would keep its whole scene in memory.</summary>
    internal void ForgetDestroyed()
    {
        for (int index = values.Count - 1; index >= 0; index--)
        {
            if (values.GetAt(index).Value is Component { IsDestroyed: true })
                values.RemoveAt(index);
        }
    }
}
