using System.Net;

namespace Skarrow.Server;

/// <summary>Ends a request with a 4xx. Thrown inside a transaction, it undoes that too.</summary>
public sealed class Rejection(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status { get; } = status;

    public static void Unless(bool isAcceptable, string message, HttpStatusCode status = HttpStatusCode.BadRequest)
    {
        if (!isAcceptable)
            throw new Rejection(status, message);
    }
}
