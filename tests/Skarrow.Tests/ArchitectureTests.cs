using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Skarrow.Desktop.Host;
using Skarrow.Game.Content;
using Skarrow.Server;

namespace Skarrow.Tests;

/// <summary>The two rules of the house that the compiler cannot hold by itself.</summary>
public sealed class ArchitectureTests
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Theory]
    [InlineData("Platform", @"Skarrow\.Game\.(?!Platform)")]
    [InlineData("Profile", @"Skarrow\.Game\.(?!Platform|Profile|Garage;)")]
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
    public void The_only_static_that_changes_is_the_current_app()
    {
        Type[] oneOfEach = [typeof(App), typeof(SkarrowGame), typeof(GameServer), typeof(GameRun)];

        var changeable = oneOfEach.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(AnyStatic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Equal(["App.current"], changeable);
    }

    static string Repository([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../..", thisFile);
}
