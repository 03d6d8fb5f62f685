/*
 * Builds the task list with a new MotoTask object for each row on every call of Create, so
 * progress written to one list does not show up in another. A row pairs an id and its texts with
 * one mission type, and adds the step and reward numbers that MotoTask is built from. In the
 * descriptions, ### marks the place of a number.
 */
using static Skarrow.Game.Missions.Tasks.MissionType;

namespace Skarrow.Game.Missions.Tasks;

/// <summary>
/// No id and no mission type occurs on two rows. Only the EarnMoney row passes claims; the others
/// leave that argument out.
/// </summary>
static class TaskCatalogue
{
    /// <summary>The thirteen tasks as a new player finds them, in the order of their rows.</summary>
    public static List<MotoTask> Create() =>
    [
        new("G01", "Wheelie Master", "Perform a wheelie for ### km.", Wheelie, step: 5, reward: 1000),
        new("G02", "Long Distance Rider", "Drive for ### km.", Distance, step: 5, reward: 750),
        new("G03", "Drift King", "Drift for ### km.", Drift, step: 5, reward: 2000),
        new("G04", "Motorcycle Collector", "Purchase ### motorcycles.", PurchasedMotorCount, step: 1, reward: 3000),
        new("G05", "Multiplayer Champion", "Enter multiplayer mode ### times.", EnterMultiplayer, step: 20,
            reward: 1000),
        new("G06", "Frequent Player", "Enter the game ### times.", GameEntryCount, step: 20, reward: 1000),
        new("G07", "Free Spin Master", "Spin ### times.", FreeSpin, step: 10, reward: 1000),
        new("G08", "Premium Spin Master", "Spin premium ### times.", PremiumSpin, step: 5, reward: 3000),
        new("G09", "In-Game Purchaser", "Make ### in-game purchases.", InGamePurchase, step: 1, reward: 4000),
        new("G10", "Special Coin Purchaser", "Purchase a motorcycle with special coins ### times.",
            PurchaseWithSpecialCoin, step: 1, reward: 250),
        new("G11", "Rich Man", "Earn ### money.", EarnMoney, step: 25000, reward: 1000, claims: 20),
        new("G12", "Mission Master", "Complete ### in-game missions.", CompleteMission, step: 5, reward: 500),
        new("G13", "Level Up", "Level up ### times.", LevelUp, step: 1, reward: 250),
    ];
}
