/*
 * Tags by which MissionManager finds possible targets and tells the package's trigger from the
 * drop-off's.
 */
namespace Skarrow.Game.Missions.Deliveries;

public static class MissionTags
{
    public const string Target = "MissionTarget";
    public const string Package = "Package";
    public const string DropOff = "DropOffPosition";
}
