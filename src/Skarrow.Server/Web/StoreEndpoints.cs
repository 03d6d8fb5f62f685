/*
 * Takes the player from the token and never from the body, so each call works on the caller's own
 * purchases. Finish returns nothing, so it uses the Post overload that replies with Nothing.
 */
using Skarrow.Protocol.Web;
using Skarrow.Server.Storage;

namespace Skarrow.Server.Web;

static class StoreEndpoints
{
    public static void Map(Api api, TestStore store)
    {
        api.Get(ApiPaths.Store, caller => store.Open(caller.Player));
        api.Post<BuyRequest>(ApiPaths.Buy, (caller, order) => store.Buy(caller.Player, order.ProductId));
        api.Post<ReceiptRequest>(
            ApiPaths.VerifyReceipt, (caller, claim) => store.Verify(caller.Player, claim));
        api.Post<ReceiptRequest>(ApiPaths.FinishPurchase, (caller, claim) => store.Finish(caller.Player, claim));
    }
}
