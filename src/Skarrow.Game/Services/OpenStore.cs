/*
 * Hands the configured store page to the platform shell; the update prompt's button uses it.
 */
using Skarrow.Game.Platform;

namespace Skarrow.Game.Services;

public static class OpenStore
{
    public static void OpenStoreLink() => Shell.OpenLink(Configuration.Current.StorePage);
}
