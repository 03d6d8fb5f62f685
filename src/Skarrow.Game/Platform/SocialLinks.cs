/*
 * Holds link addresses as init-only defaults, so an object initializer or a with expression can
 * replace one and keep the rest. A replacement must be an absolute http or https address to open
 * through Shell.OpenLink, which logs an error for others.
 */
namespace Skarrow.Game.Platform;

/// <summary>The pages that the social popup opens.</summary>
public sealed record SocialLinks
{
    public string Facebook { get; init; } = "https://example.com/studio/facebook";
    public string Instagram { get; init; } = "https://example.com/studio/instagram";
    public string Telegram { get; init; } = "https://example.com/studio/telegram";
    public string Discord { get; init; } = "https://example.com/studio/discord";
    public string Youtube { get; init; } = "https://example.com/studio/youtube";
    public string StudioTikTok { get; init; } = "https://example.com/studio/tiktok";
    public string Website { get; init; } = "https://example.com/studio";
    public string GameTikTok { get; init; } = "https://example.com/skarrow/tiktok";
    public string GameTikTokTag { get; init; } = "https://example.com/skarrow/tiktok/tag";
    public string RateUs { get; init; } = "https://example.com/skarrow?from=skarrow";
    public string BicycleGame { get; init; } = "https://example.com/bicycle-game";
    /// <summary>
    /// Repeats the BicycleGame address with a query added; the two strings are independent, so
    /// replacing one leaves the other unchanged.
    /// </summary>
    public string BicycleGameReferral { get; init; } = "https://example.com/bicycle-game?from=skarrow";
    public string BicycleGameTikTok { get; init; } = "https://example.com/bicycle-game/tiktok";
}
