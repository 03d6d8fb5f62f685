namespace Skarrow.Playtest;

/// <summary>The classes of this tool that implement an interface, by name: <c>RideJourney</c> is "ride".</summary>
public static class Roster<T>
{
    static readonly Dictionary<string, Type> Types = typeof(T).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .ToDictionary(type => type.Name.Replace(typeof(T).Name[1..], "").ToLowerInvariant());

    public static string[] Names => [.. Types.Keys.Order()];

    public static T Create(string name) => (T)Activator.CreateInstance(Types[name])!;
}
