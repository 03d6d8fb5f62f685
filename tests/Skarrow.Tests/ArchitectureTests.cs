/*
 * Checks the source tree and the built assemblies for rules on imports, service creation and
 * static state. The source tests find the tree through Repository and match its files as plain
 * text, so a name in a comment counts like one in code. FeaturesImportedBy turns folders into a
 * graph and Cycles searches it, while a test with small graphs checks that search itself. The test
 * on statics uses reflection instead.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Skarrow.Desktop.Host;
using Skarrow.Game.Content;
using Skarrow.Server;

namespace Skarrow.Tests;

/// <summary>The rules of the house that the compiler cannot hold by itself.</summary>
public sealed class ArchitectureTests
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each pattern is what the folder must not mention. In the first, the lookahead lets
    /// Skarrow.Game.Platform through but matches Skarrow.Game.Profile. The dot stands for the whole
    /// game, less Content and obj.
    /// </summary>
    [Theory]
    [InlineData("Platform", @"Skarrow\.Game\.(?!Platform)")]
    [InlineData("Profile", @"Skarrow\.Game\.(?!Platform|Profile|Catalogue)")]
    [InlineData(".", @"Skarrow\.Game\.Content")]
    public void Imports_run_one_way(string folder, string forbidden)
    {
        string game = Path.Combine(Repository(), "src", "Skarrow.Game");
        var offenders = Directory.EnumerateFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file))
            .Where(file => file.Split(Path.DirectorySeparatorChar)[0] is not ("Content" or "obj"))
            .Where(file => Regex.IsMatch(File.ReadAllText(Path.Combine(game, file)), forbidden));

        Assert.Empty(offenders);
    }

    [Fact]
    public void No_feature_imports_itself_back_by_any_path()
    {
        string game = Path.Combine(Repository(), "src", "Skarrow.Game");
        var imports = Directory.EnumerateDirectories(game)
            .Select(Path.GetFileName)
            .Where(folder => folder is not ("Content" or "obj" or "bin"))
            .ToDictionary(folder => folder!, folder => FeaturesImportedBy(Path.Combine(game, folder!)));

        Assert.Empty(Cycles(imports));
    }

    /// <summary>
    /// Each word is a feature, a colon and its imports. In the second graph D reaches the cycle but
    /// is not on it, so it is not reported; in the third, C is reached in two ways without a cycle.
    /// </summary>
    [Theory]
    [InlineData("A:B B:A", "A → B → A")]
    [InlineData("A:B B:C C:A D:A", "A → B → C → A")]
    [InlineData("A:B,C B:C C:", "")]
    public void A_cycle_is_found_however_long_the_detour(string graph, string cycle)
    {
        var imports = graph.Split(' ').Select(node => node.Split(':')).ToDictionary(
            node => node[0], node => node[1].Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet());

        Assert.Equal(cycle, string.Join(" | ", Cycles(imports)));
    }

    [Fact]
    public void Run_long_services_are_made_in_the_composition_root_alone()
    {
        string game = Path.Combine(Repository(), "src", "Skarrow.Game");
        string[] root = ["Content/RunServices.cs", "Content/OnlineServices.cs"];
        // Meshes and sounds made in code are caches, built on first use.
        string[] caches = ["Content/Models/", "Content/Sounds/"];
        // Separators become slashes so that the lists above match on Windows too.
        var makers = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(file => !file.StartsWith("obj/") && !root.Contains(file) && !caches.Any(file.StartsWith))
            .Where(file => Regex.IsMatch(File.ReadAllText(Path.Combine(game, file)), @"Slots\.(Set|GetOrCreate)\b"));

        Assert.Empty(makers);
    }

    [Fact]
    public void The_only_static_that_changes_is_the_current_app()
    {
        Type[] oneOfEach = [typeof(App), typeof(SkarrowGame), typeof(GameServer), typeof(GameRun)];

        // Compiler-generated types are left out because they can hold writable statics, such as
        // cached lambdas. For readonly fields only reassignment is ruled out, not a change inside
        // the object they hold.
        var changeable = oneOfEach.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(AnyStatic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Equal(["App.current"], changeable);
    }

    /// <summary>
    /// The pattern takes one segment, so Skarrow.Game.Profile.Saves would count as Profile. The
    /// folder's own name is dropped, or its namespace lines would make it import itself.
    /// </summary>
    static HashSet<string> FeaturesImportedBy(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"Skarrow\.Game\.(\w+)"))
            .Select(match => match.Groups[1].Value)
            .Where(feature => feature is not "Content" && feature != Path.GetFileName(folder)),
    ];

    /// <summary>
    /// The shortest way back for each feature that has one, through features later in alphabetical order only, so
    /// that a cycle is named once, from its first feature.
    /// </summary>
    static IEnumerable<string> Cycles(Dictionary<string, HashSet<string>> imports)
    {
        foreach (string start in imports.Keys.Order(StringComparer.Ordinal))
        {
            var paths = new Queue<List<string>>([[start]]);
            var seen = new HashSet<string>();
            List<string>? cycle = null;
            // Shorter paths leave the queue first, so the first way back found is a shortest one.
            // For A:B B:C C:A the paths taken are A, then A B, then A B C, whose last feature
            // imports A.
            while (cycle is null && paths.TryDequeue(out var path))
            {
                var nexts = imports.GetValueOrDefault(path[^1]) ?? [];
                if (nexts.Contains(start))
                    cycle = [.. path, start];
                // Only names after start are queued: from B, the same walk reaches C but not A, so
                // the cycle is not named again. As seen lets each feature in once, the search
                // ends.
                foreach (string next in nexts.Where(next => string.CompareOrdinal(next, start) > 0 && seen.Add(next)))
                    paths.Enqueue([.. path, next]);
            }
            if (cycle is not null)
                yield return string.Join(" → ", cycle);
        }
    }

    /// <summary>
    /// The compiler fills in the path, so call this without an argument. GetFullPath treats the
    /// file name as a folder, hence three steps up: to Skarrow.Tests, to tests, to the root.
    /// </summary>
    static string Repository([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../..", thisFile);
}
