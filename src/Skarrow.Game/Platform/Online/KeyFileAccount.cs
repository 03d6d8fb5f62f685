using Skarrow.Game.Platform.Storage;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Platform.Online;

/// <summary>An account is a key file that can be carried to another machine. Its name is the display name.</summary>
/// <param name="file">The one that the player named at start, if any. It is made if absent.</param>
/// <param name="signUpFolder">Where a player who named none keeps the one that linking makes.</param>
public sealed class KeyFileAccount(string? file, string signUpFolder) : IPlatformAccount
{
    const string Extension = ".key";

    byte[]? key;

    public string DisplayName =>
        PlayerNames.Clean(Path.GetFileNameWithoutExtension(file) ?? "") is { Length: > 0 } name ? name : "Player";

    public string Instructions =>
        $"To ride as this player on another machine, copy {file} there and start the game on the same server with "
        + "--account and that file.";

    public bool SignIn()
    {
        try
        {
            key = file is null ? null : KeyFile.ReadOrCreate(file);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException || SafeFile.IsDiskError(error))
        {
            Log.Error($"The account file cannot be used: {error.Message}");
        }
        return key is not null;
    }

    public bool SignUp(string displayName)
    {
        // The name comes from the server, so only its letters and digits may shape a path.
        string fresh = Path.Combine(signUpFolder, string.Concat(displayName.Where(char.IsLetterOrDigit)) + Extension);
        file ??= Directory.Exists(signUpFolder) ? Directory.GetFiles(signUpFolder, "*" + Extension).Min() : null;
        file ??= fresh;
        return SignIn();
    }

    public Task<string?> RequestAccessCodeAsync() => Task.FromResult(key is null ? null : Convert.ToHexString(key));
}
