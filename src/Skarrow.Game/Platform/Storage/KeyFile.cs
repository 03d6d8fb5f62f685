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
