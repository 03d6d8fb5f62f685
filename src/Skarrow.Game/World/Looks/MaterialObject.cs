using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.World.Looks;

/// <summary>A material slot of a node's renderer.</summary>
public readonly record struct MaterialObject(Node? obj, int materialIndex)
{
    /// <summary>Does nothing where there is no such renderer or slot.</summary>
    public void Apply(Color color, (float Metallic, float Smoothness) finish)
    {
        if (materialIndex is >= 0 and < MeshRenderer.SlotCount)
            obj?.Get<MeshRenderer>()?.SetPaint(materialIndex, new Paint(color, finish.Metallic, finish.Smoothness));
    }
}
