using Skarrow.Desktop.Host;

namespace Skarrow.Playtest.Driving;

/// <summary>
/// Someone at one running game. They see what is on the screen and have a keyboard and a mouse, nothing more. An error
/// in the game's log ends the journey, unless it was <see cref="ExpectError">expected</see>.
/// </summary>
public sealed partial class Player
{
    const float UsualPatience = 20;

    readonly List<string> expectedErrors = [];
    GameRun? run;
    string? unexpectedError;

    internal Player(Stage stage, RunOptions options) => (Stage, Options) = (stage, options);

    public Stage Stage { get; }
    public RunOptions Options { get; }
    public GameRun Run => run ?? throw new JourneyException("The game is not running.");
    public App App => Run.App;

    /// <summary>Called before each of this game's frames: for a scripted rider.</summary>
    public Action? EachFrame { get; set; }

    public void Launch()
    {
        run = new GameRun(Options);
        App.Log.Written += NoteError;
        Stage.Join(this);
    }

    /// <summary>Closes the game as its window's close button does.</summary>
    public void Quit()
    {
        Stage.Leave(this);
        run?.Dispose();
        run = null;
    }

    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Sets saved data up, with this game as the current app.</summary>
    public Player Prepare(Action prepare)
    {
        using var scope = App.Enter();
        prepare();
        return this;
    }

    public void ExpectError(string partOfMessage) => expectedErrors.Add(partOfMessage);

    public void Wait(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += Clock.StepSeconds)
            Stage.Frame();
    }

    /// <param name="what">Completes "waited in vain for".</param>
    /// <param name="seconds">Of game time.</param>
    public void WaitFor(string what, Func<bool> condition, float seconds = UsualPatience)
    {
        for (float waited = 0; !Holds(condition); waited += Clock.StepSeconds)
        {
            if (waited > seconds)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Stage.Frame();
        }
    }

    public void WaitForScene(int buildIndex) =>
        WaitFor($"scene {buildIndex}", () => !App.Scenes.IsLoading && App.Scenes.Active?.BuildIndex == buildIndex);

    /// <param name="what">Completes "expected".</param>
    public void Expect(string what, bool holds)
    {
        if (!holds)
            throw Failure($"Expected {what}.");
    }

    /// <summary>Plays one frame of the game. It may run on a thread that does not draw.</summary>
    internal void Frame(float seconds)
    {
        if (EachFrame is not null)
            Prepare(EachFrame);
        App.Frame(seconds);
    }

    /// <summary>Fails on an error that the game logged. Its picture is taken, so call it on the thread that draws.</summary>
    internal void ThrowLoggedError()
    {
        if (unexpectedError is { } error)
            throw Failure($"The game logged an error: {error}");
    }

    bool Holds(Func<bool> condition)
    {
        using var scope = App.Enter();
        return condition();
    }

    void NoteError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            unexpectedError ??= entry.Exception?.ToString() ?? entry.Message;
    }

    JourneyException Failure(string message)
    {
        Stage.SavePicture(this, "failure");
        return new JourneyException($"{message}\nOn the screen: {string.Join(" | ", Texts)}");
    }
}
