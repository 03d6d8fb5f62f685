/*
 * Checks how Network words a failed call, using a handler that fails each request with a given
 * exception and opens no connection.
 */
using System.Net.Sockets;
using Skarrow.Game.Platform.Online;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Platform.Online;

public sealed class NetworkTests
{
    /// <summary>
    /// Each row pairs a fault with the start of its expected message; only the first is a network
    /// failure.
    /// </summary>
    public static TheoryData<Exception, string> Failures => new()
    {
        { new HttpRequestException("refused", new SocketException()), "The server cannot be reached" },
        { new InvalidOperationException("no such request"), "The request could not be made" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Only_a_failure_of_the_network_is_reported_as_out_of_reach_and_each_keeps_its_fault(
        Exception fault, string message)
    {
        using var test = new TestApp();
        using var network = new Network(new Throwing(fault));
        var call = network.CallAsync<object>(Task.FromResult(new Uri("http://127.0.0.1:22001")), "ping");
        // The call needs the app's frames to finish, so the test steps them instead of blocking.
        while (!call.IsCompleted)
            test.Frame();

        // The task wraps its fault in an AggregateException, hence the first InnerException; the
        // second is the original fault.
        var failure = Assert.IsType<BackendException>(call.Exception?.InnerException);
        Assert.StartsWith(message, failure.Message);
        Assert.Same(fault, failure.InnerException);
    }

    sealed class Throwing(Exception fault) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
            Task.FromException<HttpResponseMessage>(fault);
    }
}
