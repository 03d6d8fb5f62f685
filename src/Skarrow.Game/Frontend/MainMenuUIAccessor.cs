/*
 * Copies the player's name, money, coins, level and experience into lists of labels and sliders.
 * While enabled it listens to the shared player operations, and each change of figures runs
 * Refresh, which rewrites them all through the setters. An empty list is simply passed over.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Frontend;

/// <summary>Writes the player's figures into every place of the menu that shows them.</summary>
public sealed class MainMenuUIAccessor : Component
{
    public readonly List<Label> playerNameTexts = [];
    public readonly List<Label> playerMoneyTexts = [];
    public readonly List<Label> playerCoinTexts = [];
    public readonly List<Label> playerLevelTexts = [];
    public readonly List<Label> playerExpTexts = [];
    public readonly List<Slider> playerLevelSliders = [];

    readonly PlayerOperations player = PlayerOperations.Instance;

    public void SetPlayerName(string name) => Write(playerNameTexts, name);

    public void SetPlayerMoney(float money) => Write(playerMoneyTexts, Figures.Whole(money));

    /// <summary>
    /// Rounded down, not to the nearest: 1234.9 coins are written as 1234, with the player's own
    /// grouping.
    /// </summary>
    public void SetPlayerCoin(float coin) => Write(playerCoinTexts, Figures.Whole(coin));

    public void SetPlayerLevel(int level) => Write(playerLevelTexts, Figures.Format(level));

    public void SetPlayerExp(float exp) => Write(playerExpTexts, Figures.Whole(exp));

    /// <summary>
    /// The tuple assigns from left to right, so each slider has the current threshold as its
    /// maximum before it gets the value.
    /// </summary>
    public void SetPlayerLevelSlider(float value) =>
        playerLevelSliders.ForEach(slider => (slider.Max, slider.Value) = (player.experienceThreshold, value));

    protected override void OnEnable() => player.FiguresChanged += Refresh;

    protected override void OnDisable() => player.FiguresChanged -= Refresh;

    void Refresh()
    {
        SetPlayerName(player.playerName);
        SetPlayerMoney(player.money);
        SetPlayerCoin(player.specialCoin);
        SetPlayerLevel(player.Level);
        SetPlayerExp(player.experience);
        // The slider gets the exact experience, while the text beside it drops the fraction.
        SetPlayerLevelSlider(player.experience);
    }

    static void Write(List<Label> labels, string text) => labels.ForEach(label => label.Text = text);
}
