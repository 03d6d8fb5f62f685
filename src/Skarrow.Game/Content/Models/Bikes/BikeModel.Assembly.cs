/*
 * Puts the motorcycle together as a tree of nodes, then gives the nodes their meshes. Assemble
 * hangs the moving pieces on their joints; Dress gets each piece's mesh from the shared cache,
 * which carries the drawing into the node's space by inverting its world matrix. Assemble must
 * therefore come first, and both need the model to stand unturned at the origin, where world and
 * model space agree.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Bikes.Parts;

namespace Skarrow.Game.Content.Models.Bikes;

public sealed partial class BikeModel
{
    const float FarDistance = 12, FarthestDistance = 2.5f * FarDistance;

    // A machine this far away is under a fifth of the view's height: the sides that the plain mesh leaves out of round
    // parts are a pixel or two.
    const float PlainDistance = 0.6f * FarDistance;

    // The moving pieces stay a little longer than the body's near mesh, so that no gap shows at the change.
    const float PieceOverlap = 2;
    const float ScreenOpacity = 0.55f;

    /// <summary>
    /// The hinge both places the stand's node and begins its drawing, so turning the node swings
    /// the stand about that point.
    /// </summary>
    static readonly Vector3 StandHinge = new(-13, 27, 62), StandFoot = new(-30, 1, 56);
    static readonly Mesh Nothing = new([], []);

    void Assemble()
    {
        var (front, rear) = (Design.Front, Design.Rear);
        var steeringHead = Place(new Node("Steering head"), this, front.Top, front.Tilt);
        // Add returns the child, so the fork hangs on the handles and turns with them. Parents go
        // in before their children, since moving a parent afterwards would carry the children off.
        steeringHead.Add(Handles).Add(Fork);
        Place(FrontWheelPivot, Fork, front.Wheel.Axle.At(0)).Add(FrontWheel);
        Place(SwingArm, this, rear.Pivot.At(0));
        Place(RearWheel, SwingArm, rear.Wheel.Axle.At(0));
        Place(Spring, this, rear.SpringTop.At(0), rear.SpringTilt);
        Place(SideStand, this, StandHinge);
        Place(
            Dashboard, Design.Layout.DashboardSteers ? Handles : this,
            Design.Layout.Dashboard.At(0), BikeDesign.DashboardTilt);
        Add(Body);
    }

    void Dress()
    {
        var meshes = BikeMeshes.Instance;
        var screen = Add(new Node("Screen"));
        (Node Node, Action<MeshBuilder> Draw)[] moving =
        [
            (Handles, Design.Front.DrawUpper + DashboardIf(steers: true) + Design.DrawHandles),
            (Fork, (Action<MeshBuilder>)Design.Front.DrawLower + Design.DrawFrontGuard),
            (FrontWheel, Design.Front.Wheel.Draw),
            (SwingArm, (Action<MeshBuilder>)Design.Rear.DrawArm + Design.DrawRearGuard),
            (RearWheel, Design.Rear.Wheel.Draw),
            (Spring, Design.Rear.DrawSpring),
            (screen, Design.DrawScreen),
        ];
        var body = Design.DrawBody + DashboardIf(steers: false);

        // From afar the whole machine is one rigid mesh, and so one draw.
        var whole = moving.Aggregate(body, (all, piece) => all + piece.Draw);
        // The cache tells meshes apart by piece name and detail, not by drawing. Body and whole
        // share this node's name, so their details must differ: 1 and 0.7 for the body, 0.35 for
        // the whole.
        Body.Attach(new MeshRenderer(meshes.Of(Design, Body, body))
        {
            PlainMesh = meshes.Of(Design, Body, body, BikeMeshes.PlainDetail),
            PlainMeshDistance = PlainDistance,
            FarMesh = meshes.Of(Design, Body, whole, BikeMeshes.FarDetail),
            FarMeshDistance = FarDistance,
            FarthestMesh = meshes.Plainest(Design, Body, whole),
            FarthestMeshDistance = FarthestDistance,
        });
        // The stand joins only here, after the whole was put together, so the far meshes do
        // without it.
        foreach (var (node, draw) in moving.Append((SideStand, DrawSideStand)))
        {
            bool spins = node == FrontWheel || node == RearWheel;
            var mesh = meshes.Of(Design, node, draw, spins: spins);
            if (mesh.TriangleCount > 0)
            {
                node.Attach(new MeshRenderer(mesh)
                {
                    PlainMesh = meshes.Of(Design, node, draw, BikeMeshes.PlainDetail, spins),
                    PlainMeshDistance = PlainDistance,
                    FarMesh = Nothing,
                    FarMeshDistance = FarDistance + PieceOverlap,
                });
            }
        }
        // A design that draws no screen got no renderer in the loop above, hence the null check.
        screen.Get<MeshRenderer>()?.Tint = Color.White.WithAlpha(ScreenOpacity);

        foreach (var part in Design.OptionalParts)
        {
            // The name is part of the mesh's cache key, so it must differ from those of the
            // design's other pieces.
            var node = (part.Steers ? Handles : Body).Add(new Node(part.Name) { Active = part.IsStandard });
            node.Attach(new MeshRenderer(meshes.Of(Design, node, part.Draw)) { DrawDistance = 2 * FarDistance });
        }
    }

    /// <summary>
    /// Asked for once with each value, so exactly one of handles and body carries the housing in a
    /// near drawing, and neither does otherwise.
    /// </summary>
    Action<MeshBuilder> DashboardIf(bool steers) => mesh =>
    {
        if (mesh.IsNear && Design.Layout.DashboardSteers == steers)
            Design.DrawDashboardHousing(mesh);
    };

    static void DrawSideStand(MeshBuilder mesh)
    {
        mesh.Rod(Finishes.Gunmetal, StandHinge, StandFoot, 1.1f, 6);
        mesh.Box(Finishes.Gunmetal, StandFoot, new(5, 1, 6));
    }

    static Node Place(Node piece, Node parent, Vector3 drawnAt, Quaternion? rotation = null)
    {
        // Added first because the position and rotation set next are the model's, not the
        // parent's; a wheel pivot thus stays upright on a tilted fork.
        parent.Add(piece);
        piece.Position = BikeDesign.ToModel(drawnAt);
        piece.Rotation = rotation ?? Quaternion.Identity;
        return piece;
    }
}
