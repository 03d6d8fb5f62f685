/*
 * Puts the player segment into both paths, so that Api turns away a request for another player's
 * save before CloudSaves sees it.
 */
using Skarrow.Protocol.Web;
using Skarrow.Server.Storage;

namespace Skarrow.Server.Web;

static class CloudSaveEndpoints
{
    public static void Map(Api api, CloudSaves saves)
    {
        api.Post<LoadRequest>(ApiPaths.Load(Api.OwnPlayerId), (caller, load) => saves.Load(caller.Player, load.Keys));
        api.Post<SaveRequest>(ApiPaths.Save(Api.OwnPlayerId), (caller, save) => saves.Save(caller, save));
    }
}
