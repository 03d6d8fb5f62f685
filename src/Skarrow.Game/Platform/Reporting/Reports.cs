namespace Skarrow.Game.Platform.Reporting;

/// <summary>Hands analytics events and error reports to whoever listens: the data folder's files, or a test.</summary>
public sealed class Reports
{
    public event Action<Report>? Sent;

    public static Reports Current => App.Current.Slots.Get<Reports>();

    internal static void Send(ReportChannel channel, string name, (string, object)[] values) =>
        Current.Sent?.Invoke(new Report(channel, name, values));
}
