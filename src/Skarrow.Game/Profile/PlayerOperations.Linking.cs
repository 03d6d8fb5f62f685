using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;

namespace Skarrow.Game.Profile;

public sealed partial class PlayerOperations
{
    const string LinkErrorTitle = "Account Linking Error";

    bool isLinking;

    /// <summary>A title and a message that the player should see.</summary>
    public event Action<string, string>? AlertRaised;

    /// <summary>
    /// Another player has signed in: the record is that of a new player again, and theirs is about to be loaded.
    /// </summary>
    public event Action? AccountChanged;

    /// <summary>Ties the signed-in player to the platform account, which an anonymous player gets first.</summary>
    public async Task LinkAccounts()
    {
        if (isLinking || IsLoading || Account is null)
            return;
        isLinking = true;
        try
        {
            if (authCode is null && !Account.SignUp(playerName))
                throw new BackendException(BackendError.NotAuthenticated, "The account could not be opened.");
            await LinkWithGooglePlayGamesAsync(authCode ?? await RequestServerSideAccessAsync());
        }
        catch (BackendException error)
        {
            Log.Exception(error);
            AlertRaised?.Invoke(LinkErrorTitle, error.Message);
        }
        finally
        {
            isLinking = false;
        }
    }

    async Task LinkWithGooglePlayGamesAsync(string code)
    {
        try
        {
            await Backend!.LinkAccountAsync(code);
            Log.Info("Link is successful.");
            DesignAnalytics.Event("AccountLinking:Platform:GooglePlay", 1);
            AlertRaised?.Invoke("Account Linked", Account!.Instructions);
        }
        catch (BackendException error) when (error.Error == BackendError.AccountAlreadyLinked)
        {
            Log.Error("This user is already linked with another account. Log in instead.");
            AlertRaised?.Invoke(LinkErrorTitle, "This account is already linked with another account. Log in instead.");
            await SwitchAccount(code);
        }
    }

    async Task SwitchAccount(string code)
    {
        await SaveRegardless();
        // Holding the turn keeps the old player's saves from going out under the new player's sign-in.
        using (await requests.Take())
        {
            if (!await SignInWithGooglePlayGamesAsync(code))
                return;
            IsDataLoaded = IsSaveDue = false;
            ResetToNewPlayer();
            signedInAs = AccountSignIn + Account!.DisplayName;
            SaveLastSavedDataLocally([]);
        }
        AccountChanged?.Invoke();
        await AttemptLoad(SignIn);
    }
}
