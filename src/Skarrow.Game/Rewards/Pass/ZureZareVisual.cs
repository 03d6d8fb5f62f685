/*
 * Compares the record's pass level, experience and premium flag with those last drawn, late in
 * each frame, and redraws when they differ. The rows themselves come from
 * BattlePassManager.UpdateUI. Claims are not part of the comparison, so the manager's ClaimItem
 * rebuilds the rows itself.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Pass;

/// <summary>Keeps the pass's panel current while it is open: its rows, its experience bar and its buy button.</summary>
public sealed class ZureZareVisual : Component
{
    public required BattlePassManager battlePassManager;
    public required Label currentExperienceText, levelText;
    public required Slider experienceSlider;
    public required Node buyButton;
    public required ScrollArea ladder;

    readonly PlayerOperations player = PlayerOperations.Instance;

    (float, float, bool) shownStanding;
    bool hasJustOpened;

    (float, float, bool) Standing => (player.battlePassLevel, player.battlePassXP, player.isBattlePassPremium);

    protected override void OnEnable() => hasJustOpened = true;

    // A purchase or a late load changes the record while the panel is open.
    protected override void OnLateFrame()
    {
        if (hasJustOpened || shownStanding != Standing)
            UpdateVisuals();
        // Scrolling comes after the update, which creates the rows it searches. It happens once
        // per opening, so later redraws do not move the ladder to another tier.
        if (hasJustOpened)
            ScrollToFirstOpenTier();
        hasJustOpened = false;
    }

    void UpdateVisuals()
    {
        shownStanding = Standing;
        (experienceSlider.Max, experienceSlider.Value) = (battlePassManager.requiredXP, player.battlePassXP);
        currentExperienceText.Text = $"{Figures.Whole(player.battlePassXP)}/{Figures.Whole(battlePassManager.requiredXP)}";
        levelText.Text = $"{player.battlePassLevel}";
        buyButton.Active = !player.isBattlePassPremium;
        battlePassManager.UpdateUI();
    }

    void ScrollToFirstOpenTier()
    {
        // Finds the first row with something to claim or a free tier not yet reached. At level 4
        // with all four tiers claimed, that is tier 5; if no row qualifies, the ladder stays where
        // it is.
        var open = ladder.AllBelow<BattlePassVisual>()
            .FirstOrDefault(row => row.IsRunning && (row.IsClaimable || !row.free.item.IsReached));
        if (open is not null)
            ladder.ScrollTo((Widget)open.Node);
    }
}
