/*
 * Serves the probe and the world time to anyone, but the remote values only to signed-in callers;
 * Fetch runs anew for each such request.
 */
using System.Globalization;
using Skarrow.Protocol.Web;
using Skarrow.Server.Storage;

namespace Skarrow.Server.Web;

static class ServiceEndpoints
{
    public static void Map(Api api, RemoteValues remoteValues, TimeProvider clock)
    {
        api.GetPublic(ApiPaths.Probe, () => new Nothing());
        api.GetPublic(
            ApiPaths.WorldTime,
            () => new WorldTimeApiResponse(clock.GetUtcNow().ToString("o", CultureInfo.InvariantCulture)));
        api.Get(ApiPaths.RemoteValues, _ => new RemoteValuesReply(clock.GetUtcNow(), remoteValues.Fetch()));
    }
}
