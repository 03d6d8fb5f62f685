using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>One figure of the profile popup, read anew each time it is shown.</summary>
public sealed class ProfileStat : Component
{
    public required Label statProgress;
    public required Func<string> read;

    protected override void OnEnable() => statProgress.Text = read();
}
