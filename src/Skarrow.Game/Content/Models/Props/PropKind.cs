/*
 * The kinds of breakable prop, whose order numbers their reward keys.
 */
namespace Skarrow.Game.Content.Models.Props;

public enum PropKind { Crates, Barrels, Fence, Stall }
