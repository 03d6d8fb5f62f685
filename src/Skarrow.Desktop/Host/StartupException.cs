namespace Skarrow.Desktop.Host;

/// <summary>The game cannot start here. The message is one plain sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
