using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding.Riders;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Garage;

/// <summary>Dresses the base bike in one of its versions. A spawned one wears its owner's, on every device.</summary>
public sealed class CustomizationApplier : SessionComponent
{
    /// <summary>The material slots that a version repaints, in every renderer below.</summary>
    public const int SkinSlot = 0, SecondSkinSlot = 1, RimSlot = 2;

    static readonly Color RedRims = new(1, 0, 0);

    public required Node defaultExhaust, carbonExhaust, pro_muffler;
    public required Node defaultTail, defaultMirror, handleWindBlocker;
    public required Paint blackSkinMat, orangeSkinMat, defaultRimMaterial;

    /// <summary>Any id but the three versions' gives the plain bike, in its own paint.</summary>
    public void UpdateVersion(string versionID)
    {
        switch (versionID)
        {
            case BaseBikeVersion.First or BaseBikeVersion.Third:
                Dress(blackSkinMat, Color.Black, pro_muffler);
                break;
            case BaseBikeVersion.Second:
                Dress(orangeSkinMat, RedRims, carbonExhaust, handleWindBlocker);
                break;
            default:
                Dress(null, RedRims, defaultTail, defaultMirror, defaultExhaust);
                break;
        }
    }

    protected override void OnSpawned()
    {
        if (HasStateAuthority)
            Call(new BikeVersionCall(BaseBikeVersion.StoredID));
    }

    protected override void OnCall(RemoteCall call)
    {
        if (call is BikeVersionCall version)
            UpdateVersion(version.VersionID);
    }

    void Dress(Paint? skin, Color rims, params Node[] shown)
    {
        Node[] parts = [defaultTail, defaultMirror, defaultExhaust, carbonExhaust, pro_muffler, handleWindBlocker];
        foreach (var part in parts)
            part.Active = shown.Contains(part);
        foreach (var renderer in Node.AllBelow<MeshRenderer>().Where(IsPartOfBike))
        {
            renderer.SetPaint(SkinSlot, skin);
            renderer.SetPaint(SecondSkinSlot, skin);
            renderer.SetPaint(RimSlot, defaultRimMaterial with { Color = rims });
        }
    }

    // The rider's outfit uses the same paint slots.
    static bool IsPartOfBike(MeshRenderer renderer) => renderer.Node.GetAbove<MotoAnimController>() is null;
}
