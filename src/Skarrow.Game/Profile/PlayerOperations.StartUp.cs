/*
 * Runs the start-up chain when a backend is present: it reads the local copy of the last save,
 * starts the online services, signs in and loads the player. The platform account is tried first,
 * and the anonymous device sign-in is used when there is none or it declines. signedInAs is set
 * before either sign-in, because the save code uses it to tell whose local copy is on the device.
 * Once the chain ends, IsStartingUp turns false.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;

namespace Skarrow.Game.Profile;

// Once per run: start the services, sign in, load. Whatever fails is logged, and the chain goes on.
public sealed partial class PlayerOperations
{
    /// <summary>The plain preference that holds the name of the last sign-in.</summary>
    public const string PlayerNameKey = "PlayerName";

    const float CoverSeconds = 2;
    const float NameRefreshSeconds = 1.5f;
    const int TargetFrameRate = 60;
    /// <summary>
    /// Stored as the owner of the local save copy, so changing either text would make existing
    /// copies look like another player's. The trailing space parts the prefix from the name:
    /// display name Rider gives "account Rider".
    /// </summary>
    const string DeviceSignIn = "device", AccountSignIn = "account ";

    string? authCode;
    bool hasStartedUp;
    /// <summary>Which key this game signed in with, the device's or an account's.</summary>
    string signedInAs = "";

    /// <summary>The first sign-in and load are over, whatever they gave. The cover goes two seconds later.</summary>
    public event Action? SignInFinished;

    public IPlatformAccount? Account { get; init; }

    /// <summary>The start-up cover is up. A bare record has no start-up.</summary>
    public bool IsStartingUp => Backend is not null && !hasStartedUp;

    protected override void OnStart()
    {
        if (Backend is not null)
            StartUp().Forget();
    }

    async Task StartUp()
    {
        DesignAnalytics.Start();
        // Read before the sign-in, so the copy is in place when the player's data is loaded. Text
        // that is not valid JSON gives an empty record.
        lastSavedData = LoadLastSavedDataLocally();
        Log.Info("PlayerOperations is awake.");
        try
        {
            await InitializeBackendServices();
        }
        finally
        {
            // In the finally block, so an exception in the chain cannot leave IsStartingUp true
            // for the rest of the run.
            hasStartedUp = true;
            App.Display.KeepAwake = true;
            App.Display.TargetFrameRate = TargetFrameRate;
        }
    }

    async Task InitializeBackendServices()
    {
        await AttemptLoad(SignIn);
        SignInFinished?.Invoke();
        // IsStartingUp stays true through this wait, since hasStartedUp is set only after it.
        await Delay(CoverSeconds);
        Log.Info($"Online services are ready. Player id: {Backend!.PlayerId}");
    }

    async Task SignIn()
    {
        try
        {
            Log.Info("Starting the online services.");
            await Backend!.StartAsync();
            Log.Info("The online services started.");
        }
        catch (BackendException error)
        {
            Log.Exception(error);
            // Without started services neither sign-in is tried, and signedInAs keeps its value.
            return;
        }
        await LoginGooglePlayGames();
    }

    async Task LoginGooglePlayGames()
    {
        try
        {
            // Comparing with true sends a missing account and a refused sign-in down the same
            // anonymous path.
            if (Account?.SignIn() != true)
            {
                Log.Info("Login Unsuccessful with Google Play games.");
                signedInAs = DeviceSignIn;
                await SignInAnonymouslyAsync();
                return;
            }
            Log.Info("Login with Google Play games successful.");
            signedInAs = AccountSignIn + Account.DisplayName;
            // A missing code throws, so the outer catch ends the method before the name is adopted
            // or anything is loaded.
            authCode = await RequestServerSideAccessAsync();
            await SignInWithGooglePlayGamesAsync(authCode);
            await AdoptAccountName();
            await LoadPlayerData();
        }
        catch (BackendException error)
        {
            Log.Error($"Error during Google Play login: {error.Message}");
        }
    }

    /// <summary>
    /// A null or empty code becomes a BackendException, the one type the caller catches.
    /// </summary>
    async Task<string> RequestServerSideAccessAsync() =>
        await Account!.RequestAccessCodeAsync() is { Length: > 0 } code
            ? code
            : throw new BackendException(BackendError.NotAuthenticated, "Failed to retrieve authorization code.");

    async Task<bool> SignInWithGooglePlayGamesAsync(string code)
    {
        try
        {
            await Backend!.SignInWithAccountAsync(code);
            Log.Info("SignIn is successful. Google Play Games");
            return true;
        }
        catch (BackendException error)
        {
            Log.Error($"Error during Google Play Games sign-in: {error.Message}");
            return false;
        }
    }

    async Task AdoptAccountName()
    {
        playerName = Account!.DisplayName;
        await Backend!.SetPlayerNameAsync(playerName);
        Prefs.Plain.SetString(PlayerNameKey, playerName);
    }

    /// <summary>
    /// Loads only after a successful sign-in. A failed request is logged and reported to analytics,
    /// while other backend errors put their message in LoadProblem.
    /// </summary>
    async Task SignInAnonymouslyAsync()
    {
        try
        {
            await Backend!.SignInAnonymouslyAsync();
        }
        catch (BackendException error) when (error.Error == BackendError.RequestFailed)
        {
            Log.Exception(error);
            DesignAnalytics.Error(Severity.Warning, $"SignIn Unsuccessful - SignInAnonymouslyAsync(){error.Message}");
            return;
        }
        catch (BackendException error)
        {
            Log.Info($"Caught: {error.Message}");
            LoadProblem = error.Message;
            return;
        }
        // Clears the message of an earlier failed attempt before the load begins.
        LoadProblem = null;
        Log.Info("SignIn is successful with anonymous account.");
        await LoadPlayerData();
        // An error here or in the load passes to the catch in LoginGooglePlayGames, as this call
        // is awaited inside its try.
        playerName = await Backend.GetPlayerNameAsync();
        Log.Info($"Player name: {playerName}");
        Prefs.Plain.SetString(PlayerNameKey, playerName);
        After(NameRefreshSeconds, UpdateMainMenuUI);
    }
}
