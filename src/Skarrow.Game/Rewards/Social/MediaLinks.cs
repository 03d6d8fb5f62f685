using Skarrow.Game.Platform;

namespace Skarrow.Game.Rewards.Social;

/// <summary>The links that pay nothing.</summary>
public static class MediaLinks
{
    /// <summary>The page of the studio's bicycle game.</summary>
    public static void OpenPlgo() => Shell.OpenLink(Configuration.Current.Social.BicycleGame);

    public static void OpenTikTok() => Shell.OpenLink(Configuration.Current.Social.GameTikTokTag);
}
