using Skarrow.Engine.Ui;
using Skarrow.Game.World.Breakables;

namespace Skarrow.Game.Content.Screens.Ride;

static class PropRewards
{
    /// <summary>Rules over a scene's props, and shows what each break pays above the middle of the screen.</summary>
    public static Node On(Canvas screen, IReadOnlyList<Node> props) => new Node("Props").With(new BreakableObjectController
    {
        breakableObjects = props,
        rectParent = screen.Add(new Widget().Sized(400, 100).Floating(Anchor.Center, down: -70)),
        damageNumberPrefab = amount => Kit.Title($"+{amount}", 54).Tinted(Theme.Green).Outlined(3),
    });
}
