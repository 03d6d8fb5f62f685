namespace Skarrow.Game.Rewards.Spin;

/// <param name="Weight">Its chance is this over the sum of all weights.</param>
/// <param name="IsBigWin">It gives the wheel's vehicle as well as its coins.</param>
public sealed record WheelSector(int Coins, float Weight, bool IsBigWin = false);
