namespace Skarrow.Game.Rewards.Pass;

/// <summary>An accessory or a bonus can be claimed, but grants nothing.</summary>
public enum RewardType { Money, SpecialCoin, Motor, Accessory, Bonus, SpinTicket }
