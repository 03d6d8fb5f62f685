/*
 * The kinds of activity that advance a task; MotoTaskManager matches progress to tasks by them.
 */
namespace Skarrow.Game.Missions.Tasks;

public enum MissionType
{
    Wheelie,
    Distance,
    Drift,
    PurchasedMotorCount,
    EnterMultiplayer,
    GameEntryCount,
    FreeSpin,
    PremiumSpin,
    InGamePurchase,
    PurchaseWithSpecialCoin,
    EarnMoney,
    CompleteMission,
    LevelUp,
}
