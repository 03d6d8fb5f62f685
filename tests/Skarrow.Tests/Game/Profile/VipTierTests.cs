/*
 * Sets a VIP level on the record and reads it back through the features that depend on it: the
 * ticket purse, room sizes, name suffix, ads and the badge. They have to agree on each level.
 */
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Displays;
using Skarrow.Protocol.Sessions;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Profile;

public sealed class VipTierTests
{
    /// <summary>
    /// Levels 3 and -1 lie just outside the known 0 to 2 and must give the same values as 0, so a
    /// bad stored level neither grants anything nor throws.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, "4", "", false, false, BadgeType.Player)]
    [InlineData(1, 25, false, "4 8", "(VIP)", true, false, BadgeType.VIP)]
    [InlineData(2, 999, true, "4 8 10", "(VIP Plus)", true, true, BadgeType.VIPPlus)]
    [InlineData(3, 5, false, "4", "", false, false, BadgeType.Player)]
    [InlineData(-1, 5, false, "4", "", false, false, BadgeType.Player)]
    public void Every_feature_reads_a_level_from_the_one_table_and_an_unknown_level_as_none(
        int level, int tickets, bool unlimited, string rooms, string suffix, bool skipsMenuAds, bool adFree,
        BadgeType badge)
    {
        using var test = new TestApp();
        var record = PlayerOperations.Instance;
        record.vipLevel = level;

        Assert.Equal((tickets, unlimited), (TicketPurse.Current.DailyAllowance, TicketPurse.Current.IsUnlimited));
        Assert.Equal(rooms, string.Join(' ', record.Vip.RoomSizes));
        Assert.Equal((suffix, skipsMenuAds, adFree), (record.Vip.Suffix, record.Vip.SkipsMenuAds, record.Vip.IsAdFree));
        Assert.Equal(badge, PlayerBadgeController.GetBadgeType());
    }
}
