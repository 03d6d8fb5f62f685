using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>A row of buttons of which one is selected.</summary>
public sealed class ToggleButtonsController : Component
{
    public required IReadOnlyList<Button> buttons;
    public Color selectedColor = Color.Bytes(244, 145, 30);
    public Color defaultColor = Color.White;

    /// <summary>The plain preference that remembers the selection; without one it is not remembered.</summary>
    public string? preferenceKey;

    int selectedIndex;

    /// <summary>Raised at the start too, with the remembered button or else the first.</summary>
    public event Action<int>? Selected;

    protected override void OnStart()
    {
        int stored = preferenceKey is null ? 0 : Prefs.Plain.GetInt(preferenceKey);
        Select(stored >= 0 && stored < buttons.Count ? stored : 0);
        foreach (var (index, button) in buttons.Index())
            button.AddListener(() => OnButtonClicked(index));
    }

    void OnButtonClicked(int index)
    {
        if (index == selectedIndex)
            return;
        Select(index);
        if (preferenceKey is null)
            return;
        Prefs.Plain.SetInt(preferenceKey, index);
        Prefs.Plain.Flush();
    }

    void Select(int index)
    {
        selectedIndex = index;
        foreach (var button in buttons)
            button.Colors = button.Colors with { Normal = button == buttons[index] ? selectedColor : defaultColor };
        Selected?.Invoke(index);
    }
}
