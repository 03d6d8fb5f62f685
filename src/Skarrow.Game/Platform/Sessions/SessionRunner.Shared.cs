using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

// The lobby and the room. One connection serves both: a runner in a lobby joins a room without connecting again.
public sealed partial class SessionRunner
{
    /// <summary>Long enough for the start-up's sign-in, which the first lobby has to wait for.</summary>
    const float LongestConnect = 20;

    const float LongestJoin = SessionRules.TimeoutMilliseconds / 1000f;

    readonly PacketHandler receive;
    Task? connecting;
    ISessionLink? link;
    TaskCompletionSource? joining;
    double joinDeadline;
    SharedRoom? room;

    public SessionRunner() => receive = Receive;

    /// <summary>The whole list of the lobby's rooms: on entering it, and whenever it changes.</summary>
    public event Action<IReadOnlyList<RoomInfo>>? SessionListUpdated;

    /// <summary>The room was lost. The other riders are gone; the own bike rides on until the scene is left.</summary>
    public event Action? Disconnected;

    /// <summary>Gives the template of another rider's vehicle id, or null for an unknown one.</summary>
    public Func<string, Func<Node>?>? FindTemplate { get; init; }

    /// <summary>The region to connect in. Left null, it becomes the one that the service picks.</summary>
    public string? Region { get; set; }

    /// <summary>The last list received; null before the first.</summary>
    public IReadOnlyList<RoomInfo>? SessionList { get; private set; }

    /// <summary>In no lobby and no session, and not on its way into one.</summary>
    public bool IsShutDown => Mode is null && link is null && connecting is not { IsCompleted: false };

    /// <summary>Enters the lobby of <see cref="Region"/>, or fails with a <see cref="SessionException"/>.</summary>
    public Task JoinLobby() => IsShutDown || connecting is null ? connecting = Connect() : connecting;

    internal void Send(RemoteCall call) => room?.Send(call);

    protected override void OnFrame()
    {
        link?.Poll(receive);
        if (link is { IsLost: true } || joining is not null && App.Clock.RealNow > joinDeadline)
            LoseLink();
    }

    protected override void OnStep()
    {
        if (hasJoined)
            room?.MoveOthers(Time.Delta);
        room?.SendState(App.Clock);
    }

    async Task Connect()
    {
        var opening = App.Slots.Get<ISessionService>().Connect(Region);
        if (await Task.WhenAny(opening, Delay(LongestConnect)) != opening || !IsRunning)
        {
            Discard(opening).Forget();
            throw IsRunning ? new SessionException(JoinFailure.Unreachable) : new OperationCanceledException();
        }
        link = await opening;
        Region = link.Region;
    }

    static async Task Discard(Task<ISessionLink> tooLate)
    {
        try
        {
            (await tooLate).Dispose();
        }
        catch (SessionException)
        {
            // Nothing was opened, and nobody waits to hear why.
        }
    }

    async Task JoinRoom(SessionRequest request)
    {
        await JoinLobby();
        if (link is null)
            throw new SessionException(JoinFailure.Unreachable);
        joining = new TaskCompletionSource();
        joinDeadline = App.Clock.RealNow + LongestJoin;
        ClientMessage join = request is { AnyPublicRoom: true, Scene: { } scene }
            ? new FastJoin(request.Name, scene, request.RoomSize)
            : new JoinRoom(request.Name, request.Scene, request.RoomSize);
        link.Send(Packets.Encode(join), reliable: true);
        await joining.Task;
    }

    void Receive(ReadOnlySpan<byte> packet, bool reliable)
    {
        if (!reliable)
            room?.ReceiveStates(packet);
        else if (room is not null)
            room.Receive(Packets.Decode<RelayMessage>(packet));
        else
            ReceiveInLobby(Packets.Decode<RelayMessage>(packet));
    }

    void ReceiveInLobby(RelayMessage? message)
    {
        switch (message)
        {
            case RoomList { Rooms: { } rooms }:
                ShowList([.. rooms.Where(IsSound).DistinctBy(each => each.Name)]);
                break;
            case RoomJoined joined when joining is not null && SessionRules.IsSharedScene(joined.Scene):
                LocalPlayer = new PlayerId(joined.Seat);
                room = new SharedRoom(this, link!);
                Begin(SessionMode.Shared, joined.Scene);
                EndJoin()?.SetResult();
                break;
            case JoinRefused refused:
                EndJoin()?.SetException(new SessionException(refused.Reason));
                break;
        }
    }

    static bool IsSound(RoomInfo? room) => room is { Region: not null } && room.Name == DisplayText.RoomName(room.Name);

    void ShowList(RoomInfo[] rooms)
    {
        SessionList = rooms;
        SessionListUpdated?.Invoke(rooms);
    }

    TaskCompletionSource? EndJoin() => Interlocked.Exchange(ref joining, null);

    void LoseLink()
    {
        bool wasInRoom = room is not null;
        var join = EndJoin();
        CloseLink();
        if (wasInRoom)
            Disconnected?.Invoke();
        else
            ShowList([]);
        join?.SetException(new SessionException(JoinFailure.Unreachable));
    }

    void CloseLink()
    {
        room?.RemoveOthers();
        room = null;
        link?.Dispose();
        link = null;
        EndJoin()?.SetCanceled();
    }
}
