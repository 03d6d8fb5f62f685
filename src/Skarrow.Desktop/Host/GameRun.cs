using Skarrow.Game.Content;

namespace Skarrow.Desktop.Host;

/// <summary>One whole run of the game, from its start to its orderly end. It needs no window.</summary>
public sealed class GameRun(RunOptions options) : IDisposable
{
    public App App { get; } =
        SkarrowGame.Create(new GameOptions { DataFolder = options.DataFolder, Engine = options.Engine });

    public void Dispose()
    {
        App.Quit();
        App.Dispose();
    }
}
