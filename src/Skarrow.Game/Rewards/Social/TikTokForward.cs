using Skarrow.Game.Platform;

namespace Skarrow.Game.Rewards.Social;

/// <summary>A link that pays nothing: the game's tag page on TikTok.</summary>
public static class TikTokForward
{
    public static void OpenTikTok() => Shell.OpenLink(Configuration.Current.Social.GameTikTokTag);
}
