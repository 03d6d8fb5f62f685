/*
 * Names the instrument styles that a design passes to its base.
 */
namespace Skarrow.Game.Content.Models.Bikes;

public enum DashboardKind
{
    Digital,
    Needles,
}
