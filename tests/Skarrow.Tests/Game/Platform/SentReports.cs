using Skarrow.Game.Platform.Reporting;

namespace Skarrow.Tests.Game.Platform;

/// <summary>The analytics events and error reports that the current app sends from now on.</summary>
public sealed class SentReports : List<Report>
{
    public SentReports() => Reports.Current.Sent += Add;

    public IEnumerable<Report> Named(string name) => this.Where(report => report.Name == name);
}
