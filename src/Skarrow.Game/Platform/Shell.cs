namespace Skarrow.Game.Platform;

/// <summary>The desktop around the game: its browser and clipboard. The host listens and does the work.</summary>
public sealed class Shell
{
    public event Action<Uri>? LinkOpened;
    public event Action<string>? Copied;

    public static Shell Current => App.Current.Slots.Get<Shell>();

    /// <summary>Opens web pages only: any other scheme could start a program.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Current.LinkOpened?.Invoke(link);
        else
            Log.Error($"Not opened, because it is no http or https address: {address}");
    }

    public static void Copy(string text) => Current.Copied?.Invoke(text);
}
