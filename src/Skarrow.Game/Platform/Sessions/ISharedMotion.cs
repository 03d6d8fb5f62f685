using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>The component beside a <see cref="SessionObject"/> through which its motion crosses the network.</summary>
public interface ISharedMotion
{
    /// <summary>On the device with state authority.</summary>
    BikeState Capture();

    /// <summary>On the other devices, before every physics step.</summary>
    void Show(in BikeState state);
}
