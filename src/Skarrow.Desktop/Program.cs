/*
 * Reads the command line into RunOptions, plays the game and turns the outcome into an exit code.
 * Main declares the options and reports the first mistake; otherwise its action calls Run, which
 * catches failures around Play. Play opens the window on the main thread while Start builds the
 * game on a pool thread, then joins the two and loops until the game may close. Messages for the
 * terminal go through Complain, to the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Skarrow.Desktop.Audio;
using Skarrow.Desktop.Graphics;
using Skarrow.Desktop.Host;
using Skarrow.Server;

namespace Skarrow.Desktop;

static class Program
{
    /// <summary>
    /// A run that ends normally returns 0.
    /// </summary>
    const int Failed = 1, BadCommandLine = 2;

    static int Main(string[] args)
    {
        // Before the game starts threads of its own; the window would do it too, later.
        SoftwareRasteriser.LeaveCores();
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
        // The value is optional: without the option HostPort stays null, and with a bare --host
        // the parser below supplies the usual port.
        var host = new Option<int?>("--host")
        {
            Description = $"Lets other machines join, on TCP and UDP port {ServerOptions.UsualPort} or PORT.",
            HelpName = "PORT",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = Port,
        };
        var join = new Option<Uri>("--join")
        {
            Description = "A host or server for shared rides only. The garage stays where it is.",
            HelpName = "URL",
            CustomParser = WebAddress,
        };
        var account = new Option<string>("--account")
        {
            Description = "A key file to sign in with, made if absent. Its name is the player's name.",
            HelpName = "FILE",
        };
        var command = new RootCommand("Skarrow, a motorcycle game.") { data, server, host, join, account };
        // Looks at whether the options were given, not at their values. --server and --join may go
        // together.
        command.Validators.Add(given =>
        {
            if (given.GetResult(host) is not null && (given.GetResult(server) ?? given.GetResult(join)) is not null)
                given.AddError("--host uses the embedded server, so it cannot go with --server or --join");
        });
        command.SetAction(given => Run(new RunOptions
        {
            DataFolder = given.GetRequiredValue(data),
            Server = given.GetValue(server),
            HostPort = given.GetValue(host),
            SessionServer = given.GetValue(join),
            AccountFile = given.GetValue(account),
        }));

        // Errors from the custom parsers and the validator are gathered here too, so Run starts
        // only with options that passed. The full stop is trimmed because the sentence continues.
        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
            return Complain($"{mistake.Message.TrimEnd('.')}; --help lists the options.", BadCommandLine);
        // With the library's own handler off, an exception that escapes the action is not
        // swallowed and turned into its exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static Uri? WebAddress(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // The scheme check matters because 'localhost:5000' is a valid absolute URI, whose scheme
        // is 'localhost'.
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        given.AddError($"'{text}' is not an http or https address");
        return null;
    }

    static int? Port(ArgumentResult given)
    {
        if (given.Tokens is not [var token])
            return ServerOptions.UsualPort;
        // The ushort type caps the port at 65535, so 70000 fails to parse; 0 parses and is refused
        // separately.
        if (ushort.TryParse(token.Value, out ushort port) && port > 0)
            return port;
        given.AddError($"'{token.Value}' is not a port");
        return null;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Otherwise it would come
    /// back empty and the data would land relative to the working folder.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skarrow");

    static int Run(RunOptions options)
    {
        // Covers exceptions on other threads, which the catch blocks below cannot see. It logs the
        // crash and exits before the runtime ends the process its own way.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(Complain(CrashLog.Write(options.DataFolder, (Exception)crash.ExceptionObject), Failed));
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException refusal)
        {
            // A refusal to start is an expected outcome, so it is shown as it is and no crash log
            // is written.
            MessageBox.ShowError(refusal.Message);
            return Complain(refusal.Message, Failed);
        }
        catch (Exception error)
        {
            string sentence = CrashLog.Write(options.DataFolder, error);
            MessageBox.ShowError(sentence);
            return Complain(sentence, Failed);
        }
    }

    /// <summary>
    /// On the way out the speakers close first, then the window, then the game run in the finally
    /// block, and the loop last.
    /// </summary>
    static void Play(RunOptions options)
    {
        using var loop = new GameLoop();
        // The window must open on this thread. Meanwhile the game builds its first scene on another.
        var starting = Task.Run(() => Start(options)).GetAwaiter();
        try
        {
            using var window = new GameWindow();
            // Blocks until Start is done. The awaiter rethrows Start's own exception without an
            // AggregateException around it, so a StartupException still reaches its catch in Run.
            // Later calls return the same GameRun.
            var app = starting.GetResult().App;
            using var speakers = new Speakers(app);
            DesktopShell.Serve(app, window);
            loop.Run(app, window);
            // The loop has ended, but the game may still refuse to close; then the window is kept
            // and the loop runs again.
            while (!starting.GetResult().MayClose())
            {
                window.KeepOpen();
                loop.Run(app, window);
            }
        }
        finally
        {
            // Also reached when the window fails to open: it waits for Start to finish, so that
            // the game it built is disposed of too.
            starting.GetResult().Dispose();
        }
    }

    static GameRun Start(RunOptions options)
    {
        var run = new GameRun(options);
        // Printed only after the GameRun was constructed, so a failed construction invites nobody.
        if (options.HostPort is { } port)
            Console.WriteLine($"Friends ride along with: --join http://{Environment.MachineName}:{port}");
        run.App.Frame(0);
        return run;
    }

    static int Complain(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
