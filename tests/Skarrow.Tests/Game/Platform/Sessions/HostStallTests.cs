/*
 * Runs a host in a process of its own, freezes it with signals for longer than the session
 * timeout, and expects it to report that it rode on.
 */
using System.Diagnostics;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Tests.Game.Platform.Sessions;

public sealed class HostStallTests
{
    /// <summary>
    /// The timeout in whole seconds, plus three to be clearly past it.
    /// </summary>
    const int StallSeconds = SessionRules.TimeoutMilliseconds / 1000 + 3;

    [Fact]
    public void A_host_stopped_for_longer_than_the_timeout_rides_on_in_its_own_room()
    {
        if (!OperatingSystem.IsLinux())
            Assert.Skip("Stopping a process and resuming it takes the signals of Linux.");
        using var host = Process.Start(StalledHost.Start(seconds: StallSeconds + 6))!;
        try
        {
            // Blocks until the child prints; if it ends first, the null line fails the assertion.
            Assert.Equal(StalledHost.Riding, host.StandardOutput.ReadLine());
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Signal("STOP", host);
            Thread.Sleep(TimeSpan.FromSeconds(StallSeconds));
            Signal("CONT", host);
            Assert.Equal(StalledHost.RodeOn, host.StandardOutput.ReadLine());
        }
        finally
        {
            // A failed assertion can leave the child stopped; Kill ends it even then.
            if (!host.HasExited)
                host.Kill();
        }
    }

    static void Signal(string name, Process process) =>
        Process.Start("kill", ["-" + name, $"{process.Id}"])!.WaitForExit();
}
