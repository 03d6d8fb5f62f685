using Skarrow.Game.Platform;

namespace Skarrow.Game.Rewards.Social;

/// <summary>A link that pays nothing: the page of the studio's bicycle game.</summary>
public static class MediaLinks
{
    public static void OpenPlgo() => Shell.OpenLink(Configuration.Current.Social.BicycleGame);
}
