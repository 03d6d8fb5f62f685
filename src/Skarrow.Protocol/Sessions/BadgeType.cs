/*
 * Numbers the badges from 0 in declared order, so inserting one renumbers those after it.
 */
namespace Skarrow.Protocol.Sessions;

public enum BadgeType { Player, VIP, VIPPlus, Admin, ContentCreator }
