using Skarrow.Engine.Geometry;

namespace Skarrow.Engine.Animation;

/// <summary>
/// Makes meshes follow bones. Each vertex hangs between two of them; blending them as dual quaternions keeps a knee
/// or a twisted wrist from collapsing.
/// </summary>
/// <param name="bones">
/// In the pose in which the meshes were modelled: unturned, and below <paramref name="root"/>.
/// </param>
/// <param name="reach">Metres from the first bone beyond which no pose takes a vertex.</param>
public sealed class Skin(Node root, IReadOnlyList<Node> bones, float reach)
{
    public const int MostBones = 16;

    readonly Vector3[] modelledAt = [.. bones.Select(bone => root.ToLocal(bone.Position))];
    readonly Quaternion[] pose = new Quaternion[2 * bones.Count];

    /// <summary>In the root's space.</summary>
    public Bounds Bounds => Bounds.Around(root.ToLocal(bones[0].Position), new Vector3(2 * reach));

    /// <summary>
    /// A copy of the mesh whose vertices say which bones they follow. That takes the place of their texture
    /// coordinates: u is the first bone plus <see cref="MostBones"/> times the second, v the share of the second.
    /// </summary>
    public static Mesh Bind(Mesh mesh, Func<Vector3, (int First, int Second, float Share)> bonesAt) => new(
        Array.ConvertAll(mesh.Vertices.ToArray(), vertex =>
        {
            var (first, second, share) = bonesAt(vertex.Position);
            return vertex with { Uv = new Vector2(first + MostBones * second, share) };
        }),
        mesh.Indices.ToArray());

    /// <summary>
    /// For each bone, its turn and then its dual part, from the modelled pose to now, in the root's space.
    /// </summary>
    public ReadOnlySpan<Quaternion> Pose()
    {
        var intoRoot = root.Rotation.Inverted;
        for (int i = 0; i < bones.Count; i++)
        {
            var turn = intoRoot * bones[i].Rotation;
            var shift = intoRoot.Rotate(bones[i].Position - root.Position) - turn.Rotate(modelledAt[i]);
            pose[2 * i] = turn;
            pose[2 * i + 1] = new Quaternion(shift / 2, 0) * turn;
        }
        return pose;
    }
}
