using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Frontend;

/// <summary>
/// Greets the player at each load of the menu with a few popups, one after another: first the introductions, which
/// come once ever, then promotions, which come once a run.
/// </summary>
public sealed class PopUpQueue : Component
{
    const int MaxActivePopups = 3;
    const float StartDelaySeconds = 1, GapSeconds = 0.25f;

    public required IReadOnlyList<PopupData> initialPopupDataList, popupDataList;
    public required Button popupBackground;

    /// <summary>Nothing covers the menu for now. Until then, no popup is used up.</summary>
    public required Func<bool> isMenuInView;

    /// <summary>A player who has bought VIP is shown no promotion at all.</summary>
    public required Func<bool> ownsVipProduct;

    protected override void OnStart()
    {
        App.Scenes.Keep(new Node().With(new PromotionMarks([.. popupDataList.Select(popup => popup.PopupKey)])));
        Run(ShowPopups());
    }

    static bool IsUntaken(PopupData popup) => Prefs.Plain.GetInt(popup.PopupKey) == 0;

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
        var promotions = popupDataList
            .Where(popup => IsUntaken(popup) && !ownsVipProduct() && popup.IsEligible?.Invoke() != false)
            .OrderBy(_ => Chance.Value).Take(MaxActivePopups);
        List<PopupData> popupQueue = [.. initialPopupDataList.Where(IsUntaken), .. promotions];
        popupQueue.ForEach(popup => Prefs.Plain.SetInt(popup.PopupKey, 1));
        return popupQueue;
    }

    /// <param name="PopupKey">The preference that marks it as taken.</param>
    /// <param name="PopupPrefab">The panel itself. Its close control only has to switch it off.</param>
    /// <param name="IsEligible">A promotion's own condition, if it has one.</param>
    public sealed record PopupData(string PopupKey, Node PopupPrefab, Func<bool>? IsEligible = null);
}
