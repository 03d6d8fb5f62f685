using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend.Widgets;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Missions.Deliveries;

/// <summary>
/// What a scene provides for deliveries. The <see cref="MissionManager"/> arrives later, on the bike.
/// </summary>
public sealed class MissionStage : Component
{
    public required Func<Node> packagePrefab;
    public required Func<Node> dropOffPointPrefab;
    public required RouteSeeker routeTargetSetter;
    public required PathDrawer pathDrawer;

    public required Button missionStartButton;
    public required Widget missionPanel;
    public required Label missionGoalText, missionTimeText, missionDistanceText;

    public required Widget missionBackground;
    public required MissionEndAnimationController missionUI;
    public required Button missionCompleteButton, missionCompleteButtonAD;
    public required Label missionRewardText, missionXPText, missionZureZareXPText;

    /// <summary>Sounds when the package is picked up and when it is delivered.</summary>
    public Action? chime;
}
