using Serilog;
using Serilog.Core;

namespace Skarrow.Game.Platform.Reporting;

/// <summary>A file of lines that cannot fill the disk: when it is full another is begun, and two are kept.</summary>
sealed class CappedFile(string path) : IDisposable
{
    const long LargestFile = 2 << 20;

    readonly Logger logger = new LoggerConfiguration().WriteTo.File(
        path,
        outputTemplate: "{Line:l}{NewLine}",
        fileSizeLimitBytes: LargestFile,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: 2).CreateLogger();

    public void Append(string line) => logger.Information("{Line}", line);

    /// <summary>Lines that a full disk kept out are lost; the game closes all the same.</summary>
    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
        }
    }
}
