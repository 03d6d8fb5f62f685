/*
 * Opens the protected Call to tests and keeps the calls that come in, in order of arrival.
 */
using Skarrow.Game.Platform.Sessions;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Tests.Game.Platform.Sessions;

class CallRecorder : SessionComponent
{
    public List<RemoteCall> Received { get; } = [];

    public void Send(RemoteCall call) => Call(call);

    protected override void OnCall(RemoteCall call) => Received.Add(call);
}
