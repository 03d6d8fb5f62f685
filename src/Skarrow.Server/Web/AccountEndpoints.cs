/*
 * Wires sign-in, linking and names to Accounts. Only sign-in is open to callers without a token,
 * so it is counted per secret before Accounts sees it. Reading a name that was never set makes one
 * and stores it.
 */
using Skarrow.Protocol.Web;
using Skarrow.Server.Storage;

namespace Skarrow.Server.Web;

static class AccountEndpoints
{
    public static void Map(Api api, Accounts accounts, Limits limits)
    {
        api.PostPublic<SignInRequest>(ApiPaths.SignIn, (request, address) =>
        {
            string secret = request.Secret ?? "";
            limits.CountSignIn(secret);
            // Passed as a function because asking spends one of the address's permits; none is
            // spent unless SignIn calls it.
            return accounts.SignIn(request.Kind, secret, mayMakePlayer: () => limits.MayMakePlayer(address));
        });
        api.Post<LinkRequest>(ApiPaths.Link, (caller, request) => accounts.Link(caller.Player.Id, request.Secret));
        api.Post<NameMessage>(ApiPaths.Name, (caller, request) => accounts.SetName(caller.Player.Id, request.Name));
        api.Get(ApiPaths.Name, caller => new NameMessage(caller.Player.Name ?? GiveName(caller.Player)));

        string GiveName(Player player)
        {
            string name = NameGenerator.Next();
            accounts.SetName(player.Id, name);
            return name;
        }
    }
}
