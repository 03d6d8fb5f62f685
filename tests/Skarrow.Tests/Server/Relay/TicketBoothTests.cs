using System.Net;
using Skarrow.Server.Relay;

namespace Skarrow.Tests.Server.Relay;

public sealed class TicketBoothTests
{
    // On a busy machine about one handshake in a thousand starts over, and then shows its ticket a second time.
    [Fact]
    public void A_ticket_serves_its_first_holder_again_and_nobody_else()
    {
        var booth = new TicketBooth(TimeProvider.System);
        var admission = new Admission("rider", "eu");
        string key = booth.Issue(admission);

        Admission? ShowFrom(int port) => booth.Redeem(key, new IPEndPoint(IPAddress.Loopback, port));

        Assert.Equal([admission, null, admission], [ShowFrom(5000), ShowFrom(5001), ShowFrom(5000)]);
    }
}
