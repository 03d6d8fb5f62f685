namespace Skarrow.Game.Services;

/// <summary>The remote value "zurezare_config": the season pass's switch and end.</summary>
public sealed record ZureZareConfig(string expireDate, bool isEnabled = false);
