namespace Skarrow.Game.Platform.Online;

/// <summary>The player's account outside the game, which lets the same player sign in on another machine.</summary>
public interface IPlatformAccount
{
    string DisplayName { get; }

    /// <summary>Tells the player how to use the account on another machine.</summary>
    string Instructions { get; }

    /// <summary>False when the player has no account, or it cannot be used.</summary>
    bool SignIn();

    /// <summary>Signs in a player who came without an account, making one if need be.</summary>
    bool SignUp(string displayName);

    /// <summary>What proves the account to the backend. It is never logged, shown or stored.</summary>
    Task<string?> RequestAccessCodeAsync();
}
