using Skarrow.Engine.Ui;

namespace Skarrow.Game.Rewards.Social;

/// <summary>A button that opens a page, and pays for the first visit.</summary>
/// <param name="Marker">Shown once the reward has been paid.</param>
public sealed record SocialPage(Button Button, Node Marker, string Address, float Reward)
{
    /// <summary>Stored records hold this, so a button must keep its name.</summary>
    public string RewardKey => $"ButtonClicked_{Button.Name}";
}
