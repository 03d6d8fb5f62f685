using System.CommandLine;
using System.CommandLine.Parsing;
using Skarrow.Desktop.Audio;
using Skarrow.Desktop.Host;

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
        var server = new Option<Uri>("--server")
        {
            Description = "A server to use for everything, in place of the embedded one.",
            HelpName = "URL",
            CustomParser = WebAddress,
        };
        var account = new Option<string>("--account")
        {
            Description = "A key file to sign in with, made if absent. Its name is the player's name.",
            HelpName = "FILE",
        };
        var command = new RootCommand("Skarrow, a motorcycle game.") { data, server, account };
        command.SetAction(given => Run(new RunOptions
        {
            DataFolder = given.GetRequiredValue(data),
            Server = given.GetValue(server),
            AccountFile = given.GetValue(account),
        }));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
            return Complain($"{mistake.Message.TrimEnd('.')}; --help lists the options.", BadCommandLine);
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static Uri? WebAddress(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        given.AddError($"'{text}' is not an http or https address");
        return null;
    }

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skarrow");

    static int Run(RunOptions options)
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

    static void Play(RunOptions options)
    {
        using var loop = new GameLoop();
        // Before the window, so that the embedded server starts while that opens.
        using var run = new GameRun(options);
        using var window = new GameWindow();
        using var speakers = new Speakers(run.App);
        DesktopShell.Serve(run.App);
        loop.Run(run.App, window);
    }

    static int Complain(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
