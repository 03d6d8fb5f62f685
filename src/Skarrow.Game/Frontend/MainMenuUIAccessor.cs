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

    protected override void OnEnable() => player.FiguresChanged += Refresh;

    protected override void OnDisable() => player.FiguresChanged -= Refresh;

    void Refresh()
    {
        Write(playerNameTexts, player.playerName);
        Write(playerMoneyTexts, Figures.Format(player.money));
        Write(playerCoinTexts, Figures.Format(player.specialCoin));
        Write(playerLevelTexts, Figures.Format(player.Level));
        Write(playerExpTexts, Figures.Format(player.experience));
        foreach (var slider in playerLevelSliders)
            (slider.Max, slider.Value) = (player.experienceThreshold, player.experience);
    }

    static void Write(List<Label> labels, string text) => labels.ForEach(label => label.Text = text);
}
