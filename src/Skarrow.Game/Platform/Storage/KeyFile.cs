using System.Security.Cryptography;
using System.Text;

namespace Skarrow.Game.Platform.Storage;

/// <summary>A random key in a file of its own, as one line of hexadecimal digits.</summary>
public static class KeyFile
{
    const int KeyBytes = 32;

    /// <exception cref="InvalidDataException">The file exists and holds something else; it is left alone.</exception>
    public static byte[] ReadOrCreate(string path)
    {
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            string fresh = RandomNumberGenerator.GetHexString(2 * KeyBytes, lowercase: true);
            SafeFile.Write(path, Encoding.ASCII.GetBytes(fresh + "\n"));
        }
        string digits = File.ReadAllText(path).Trim();
        return digits.Length == 2 * KeyBytes && digits.All(char.IsAsciiHexDigit)
            ? Convert.FromHexString(digits)
            : throw new InvalidDataException($"{path} is not a key file.");
    }

    /// <summary>
    /// For a key that cannot be made again: a second copy beside it stands in when one of the two is damaged or gone,
    /// and the damaged one is set aside and written anew from the other.
    /// </summary>
    /// <exception cref="InvalidDataException">Both copies are damaged; the message names them and says what to do.</exception>
    public static byte[] ReadOrCreateKept(string path)
    {
        string copy = path + ".copy";
        bool isNew = !File.Exists(path) && !File.Exists(copy);
        if (isNew)
            ReadOrCreate(path);

        var (key, copyKey) = (TryRead(path), TryRead(copy));
        if ((key ?? copyKey) is not { } good)
        {
            throw new InvalidDataException(
                $"The key that tells your server who you are, {path}, is damaged, and so is its copy {copy}. Put "
                + "either back from a backup of this folder; or, to start again as a new player, move both away.");
        }
        foreach (var (file, content) in new[] { (path, key), (copy, copyKey) }.Where(pair => pair.Item2 is null))
        {
            try
            {
                if (File.Exists(file))
                    SafeFile.SetAside(file);
                SafeFile.Write(file, Encoding.ASCII.GetBytes(Convert.ToHexStringLower(good) + "\n"));
                if (!isNew)
                    Log.Warning($"{file} was damaged or missing; it was written again from its other copy.");
            }
            // The good copy is enough for this run; the next start tries again.
            catch (Exception error) when (SafeFile.IsDiskError(error))
            {
                Log.Error($"{file} could not be written again from its other copy. {error.Message}");
            }
        }
        return good;
    }

    static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? ReadOrCreate(path) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>For a key that the game can do without: a damaged one is set aside and a new one made.</summary>
    public static byte[] ReadOrReplace(string path)
    {
        try
        {
            return ReadOrCreate(path);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"{error.Message} It was set aside and a new key made.");
            SafeFile.SetAside(path);
            return ReadOrCreate(path);
        }
    }
}
