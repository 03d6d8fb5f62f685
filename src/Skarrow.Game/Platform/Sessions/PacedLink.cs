using System.Diagnostics;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>
/// Other machines live in real time. From the first packet sent, a game whose clock runs ahead of the wall's counts as
/// <see cref="MainThread.IsWaitingOutside"/> until the wall has caught up. In a window it never is ahead; in a lobby
/// nothing is sent, so a clock that is stepped through the menu loses no speed.
/// </summary>
sealed class PacedLink(App app, ISessionLink link) : ISessionLink
{
    /// <summary>A game that has fallen behind may hurry to make up this many seconds, and no more.</summary>
    const double Slack = 0.25;

    readonly Stopwatch wall = new();
    double origin;

    public string Region => link.Region;
    public bool IsLost => link.IsLost;

    public void Send(ReadOnlySpan<byte> packet, bool reliable)
    {
        if (!wall.IsRunning)
        {
            wall.Start();
            origin = app.Clock.RealNow + Slack;
        }
        link.Send(packet, reliable);
    }

    public void Poll(PacketHandler handler)
    {
        if (wall.IsRunning)
            KeepPace();
        link.Poll(handler);
    }

    public void Dispose() => link.Dispose();

    void KeepPace()
    {
        double ahead = app.Clock.RealNow - origin - wall.Elapsed.TotalSeconds;
        if (ahead < -Slack)
            origin += ahead + Slack;
        else if (ahead > 0)
            WaitOut(TimeSpan.FromSeconds(ahead));
    }

    void WaitOut(TimeSpan lead) => app.MainThread.Outside(async () =>
    {
        await Task.Delay(lead);
        return lead;
    });
}
