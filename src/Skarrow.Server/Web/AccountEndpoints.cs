using Skarrow.Protocol.Web;
using Skarrow.Server.Storage;

namespace Skarrow.Server.Web;

static class AccountEndpoints
{
    public static void Map(Api api, Accounts accounts)
    {
        api.PostPublic<SignInRequest>(ApiPaths.SignIn, request => accounts.SignIn(request.Kind, request.Secret));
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
