using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Profile;
using Skarrow.Game.Rewards.Calendar;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Rewards;

/// <summary>
/// Greets the player at each load of the menu with a few popups, one after another: first the introductions, which
/// come once ever, then promotions, which come once a run.
/// </summary>
public sealed class PopUpQueue : Component
{
    const int MaxActivePopups = 3;
    const float StartDelaySeconds = 1, GapSeconds = 0.25f;
    const string SubscriptionsKey = "SubTypes", CalendarKey = "DailyRewards";

    public required IReadOnlyList<PopupData> initialPopupDataList, popupDataList;
    public required Button popupBackground;

    /// <summary>Nothing covers the menu for now. Until then, no popup is used up.</summary>
    public required Func<bool> isMenuInView;

    protected override void OnStart()
    {
        App.Scenes.Keep(new Node().With(new PromotionMarks([.. popupDataList.Select(popup => popup.PopupKey)])));
        Run(ShowPopups());
    }

    static bool IsUntaken(PopupData popup) => Prefs.Plain.GetInt(popup.PopupKey) == 0;

    /// <summary>A player who has bought either VIP is shown no promotion at all.</summary>
    static bool OwnsVipProduct => Billing.Instance.IsPurchased(ProductIds.Vip)
        || Billing.Instance.IsPurchased(ProductIds.VipPlus);

    static bool IsPromotable(PopupData popup) => IsUntaken(popup) && !OwnsVipProduct && popup.PopupKey switch
    {
        // Any VIP, bought or come with an offer, has no use for the plans.
        SubscriptionsKey => PlayerOperations.Instance.Vip == VipTier.None,
        CalendarKey => DailyRewardsManager.Instance?.availableDays.Count > 0,
        _ => true,
    };

    IEnumerable<Wait> ShowPopups()
    {
        yield return Wait.Until(isMenuInView);
        yield return Wait.Seconds(StartDelaySeconds);
        foreach (var popup in TakePopups().Take(MaxActivePopups).Select(data => data.PopupPrefab))
        {
            // The last one may have led to an offer, which the player should get to read.
            yield return Wait.Until(isMenuInView);
            popup.Active = popupBackground.Active = true;
            popupBackground.SetListener(() => popup.Active = false);
            yield return Wait.Until(() => !popup.Active);
            popupBackground.Active = false;
            yield return Wait.Seconds(GapSeconds);
        }
    }

    /// <summary>All of them count as taken from now on, whether or not their turn comes.</summary>
    List<PopupData> TakePopups()
    {
        var promotions = popupDataList.Where(IsPromotable).OrderBy(_ => Chance.Value).Take(MaxActivePopups);
        List<PopupData> popupQueue = [.. initialPopupDataList.Where(IsUntaken), .. promotions];
        popupQueue.ForEach(popup => Prefs.Plain.SetInt(popup.PopupKey, 1));
        return popupQueue;
    }

    /// <param name="PopupKey">The preference that marks it as taken.</param>
    /// <param name="PopupPrefab">The panel itself. Its close control only has to switch it off.</param>
    public sealed record PopupData(string PopupKey, Node PopupPrefab);
}
