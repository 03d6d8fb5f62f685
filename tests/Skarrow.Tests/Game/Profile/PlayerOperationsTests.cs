/*
 * Checks how PlayerOperations turns money, experience and VIP grants into balances, events,
 * reports and a pending save, with no server involved. Record is a shared instance, so each test
 * runs in a TestApp of its own: xUnit builds the class anew for each case and disposes it
 * afterwards.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Game.Platform;

namespace Skarrow.Tests.Game.Profile;

public sealed class PlayerOperationsTests : IDisposable
{
    readonly TestApp app = new();

    static PlayerOperations Record => PlayerOperations.Instance;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The bonus is the VIP share plus the remote rate: VIP 1 with 0.5 gives 15 + 50 = 65 on 100.
    /// The unknown level 5 gets neither part. Spending carries no bonus and isn't counted, and an
    /// amount of 0 is reported as a loss.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 100, false, false, 125, 25, 100, "Gain")]
    [InlineData(1, 0.5f, 100, true, false, 165, 65, 0, "Gain")]
    [InlineData(2, 0.5f, 100, false, true, 100, 0, 100, "Gain")]
    [InlineData(5, 0.5f, 100, false, false, 100, 0, 100, "Gain")]
    [InlineData(2, 0.5f, -2500, false, false, -2500, 0, 0, "Loss")]
    [InlineData(0, 0, 0, false, false, 0, 0, 0, "Loss")]
    public void Gains_carry_the_bonus_and_count_for_the_task_and_spending_does_neither(
        int vip, float rate, float amount, bool noTask, bool noBonus,
        float paid, float bonus, float counted, string sent)
    {
        var reports = new SentReports();
        float earned = 0;
        (Record.vipLevel, Record.RemoteConfigBonusRate) = (vip, rate);
        Record.MoneyEarned += gain => earned += gain;

        Record.AddMoney(amount, noTask, noBonus);

        Assert.Equal(2000 + paid, Record.money, 0.01f);
        Assert.Equal(bonus, Record.totalEarnedBonusMoney, 0.01f);
        // Listeners hear the amount without its bonus, or nothing at all when the task is left
        // out.
        Assert.Equal(counted, earned);
        Assert.Equal(amount, Assert.Single(reports.Named($"Player:Money:{sent}"))["value"]);
        Assert.False(Record.IsSaveDue);
    }

    [Fact]
    public void An_amount_that_is_no_number_leaves_the_balances_alone()
    {
        Record.AddMoney(float.NaN, false, false);
        Record.AddSpecialCoin(float.PositiveInfinity);

        Assert.Equal((2000, 0), (Record.money, Record.specialCoin));
    }

    /// <summary>
    /// VIP 1 turns 100 into 115. Reaching the threshold is enough: 400 + 100 = 500 gives level 2
    /// with 0 left. From 1500 the rest is 1600 - 500 = 1100, and the level stays at 2 although that
    /// exceeds the new threshold of 750.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 115, 500)]
    [InlineData(0, 400, 2, 0, 750)]
    [InlineData(0, 1500, 2, 1100, 750)]
    public void Experience_gives_one_level_at_a_time_and_only_a_level_saves(
        int vip, float before, int level, float after, float threshold)
    {
        (Record.vipLevel, Record.experience) = (vip, before);

        Record.AddExperience(100);

        Assert.Equal((level, threshold, level > 1), (Record.Level, Record.experienceThreshold, Record.IsSaveDue));
        Assert.Equal(after, Record.experience, 0.01f);
    }

    /// <summary>
    /// The unknown level 3 is stored as 0, with the room size of a player without VIP.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 8)]
    [InlineData(2, 2, 10)]
    [InlineData(3, 0, 4)]
    public void The_vip_level_sets_the_room_size_and_only_the_top_one_removes_ads(int asked, int level, int roomSize)
    {
        bool adsRemoved = false;
        Record.VipPlusGranted += () => adsRemoved = true;

        Record.AddVip(asked);

        Assert.Equal((level, roomSize, level == 2), (Record.vipLevel, Prefs.Plain.GetInt("PlayerCount"), adsRemoved));
    }
}
