/*
 * Puts a version's row into one of three states: buy when not owned, select when owned, and a
 * disabled select button when it is the chosen one already.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Garage;

/// <summary>One row of the base bike's versions.</summary>
public sealed class VersionVisual : Component
{
    public required BaseBikeVersion version;
    public required Button buyButton, selectButton;
    public required Label selectButtonText;

    public void Show(bool isOwned, bool isSelected)
    {
        (buyButton.Active, selectButton.Active) = (!isOwned, isOwned);
        selectButton.Interactable = !isSelected;
        selectButtonText.Text = isSelected ? "Selected" : "Select";
    }
}
