using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens;
using Skarrow.Game.World;
using Skarrow.Game.World.Breakables;

namespace Skarrow.Game.Content.Models.Props;

/// <summary>The breakable props of a map. Each ride switches on a different half of them.</summary>
static class PropField
{
    /// <param name="screen">Where what a prop pays pops up.</param>
    public static Node Build(IEnumerable<Spot> spots, Widget screen)
    {
        var kinds = Enum.GetValues<PropKind>();
        List<Node> props =
        [
            .. spots.Select((spot, index) =>
                PropTemplates.Build(kinds[index % kinds.Length]).At(spot.Position, spot.Yaw).Hidden()),
        ];
        return new Node("Props").Holding(props).With(new BreakableObjectController
        {
            breakableObjects = props,
            rectParent = screen,
            damageNumberPrefab = amount => Kit.Title($"+{amount}", 54).Tinted(Theme.Gold).Outlined(3),
        });
    }
}
