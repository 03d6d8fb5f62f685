using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// Notes what each click changed: the scene, the words on the screen or the log. A button that was pressed again and
/// again and never changed any of them looks dead to a player.
/// </summary>
sealed class ButtonWatch
{
    const int PressesToJudge = 3;

    /// <summary>Long enough for a popup to open or a scene to start loading.</summary>
    const double SettlingSeconds = 0.5;

    readonly Player player;
    readonly HashSet<string> seen = [], alive = [];
    readonly Dictionary<string, int> presses = [];
    (string Name, string Before, double At)? pending;
    int logged;

    public ButtonWatch(Player player)
    {
        this.player = player;
        player.App.Log.Written += _ => logged++;
    }

    public int Pressed => presses.Count;

    /// <summary>Seen where a click would reach them, and never pressed.</summary>
    public IEnumerable<string> Unpressed => seen.Where(name => !presses.ContainsKey(name)).Order();

    public IEnumerable<string> Dead => presses
        .Where(pair => pair.Value >= PressesToJudge && !alive.Contains(pair.Key))
        .Select(pair => pair.Key)
        .Order();

    public void Saw(IEnumerable<string> names) => seen.UnionWith(names);

    public int PressesOf(string name) => presses.GetValueOrDefault(name);

    public void Pressing(string name)
    {
        Judge(force: true);
        presses[name] = PressesOf(name) + 1;
        pending = (name, State(), player.App.Clock.RealNow);
    }

    /// <summary>Once the last click has had time to show what it did.</summary>
    public void Judge(bool force = false)
    {
        if (pending is not var (name, before, at) || !force && player.App.Clock.RealNow - at < SettlingSeconds)
            return;
        if (State() != before)
            alive.Add(name);
        pending = null;
    }

    // Figures are left out, since a clock or a counter changes by itself; a picture that opens shows no words.
    string State() => string.Join('|',
        [
            player.App.Scenes.Active?.Name ?? "",
            logged.ToString(),
            player.App.Ui.Widgets.Count(widget => !widget.VisibleRect.IsEmpty).ToString(),
            .. player.Texts.Select(text => string.Concat(text.Where(letter => !char.IsDigit(letter)))),
        ]);
}
