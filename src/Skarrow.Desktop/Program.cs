using System.CommandLine;
using Skarrow.Desktop.Host;
using Skarrow.Game.Content;

namespace Skarrow.Desktop;

static class Program
{
    const int Failed = 1, BadCommandLine = 2;

    static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saved progress, settings and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        var command = new RootCommand("Skarrow, a motorcycle game.") { data };
        command.SetAction(given => Run(new GameOptions { DataFolder = given.GetRequiredValue(data) }));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
            return Complain($"{mistake.Message.TrimEnd('.')}; --help lists the options.", BadCommandLine);
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skarrow");

    static int Run(GameOptions options)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(Complain(CrashLog.Write(options.DataFolder, (Exception)crash.ExceptionObject), Failed));
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException refusal)
        {
            return Complain(refusal.Message, Failed);
        }
        catch (Exception error)
        {
            return Complain(CrashLog.Write(options.DataFolder, error), Failed);
        }
    }

    static void Play(GameOptions options)
    {
        using var loop = new GameLoop();
        using var window = new GameWindow();
        using var app = SkarrowGame.Create(options);
        DesktopShell.Serve(app);
        loop.Run(app, window);
        app.Quit();
    }

    static int Complain(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
