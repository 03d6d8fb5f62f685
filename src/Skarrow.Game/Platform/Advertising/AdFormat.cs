/*
 * Tells Impression listeners which kind of ad went on screen.
 */
namespace Skarrow.Game.Platform.Advertising;

public enum AdFormat { Banner, Interstitial, RewardedVideo }
