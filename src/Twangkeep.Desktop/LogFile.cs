/*
 * Connects the game's log to a Serilog file for as long as the object lives. The constructor
 * installs Write as the log's sink, and Dispose takes it out again before it closes the file, so
 * that no later line reaches a closed logger.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Twangkeep.Platform.Diagnostics.Log;

namespace Twangkeep.Desktop;

/// <summary>Takes the game's log: every line goes to a file at once, and warnings and errors to the terminal as well.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "twangkeep.log";
    private const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Text:l}{NewLine}";
    /// <summary>
    /// 2 MiB; with two files kept, the log takes about 4 MiB at most.
    /// </summary>
    private const int BytesPerFile = 2 << 20;
    private const int FilesKept = 2;

    private readonly Logger file;

    public LogFile(string folder)
    {
        file = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, FileName),
                outputTemplate: LineFormat,
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Sink = Write;
    }

    public void Dispose()
    {
        Log.Sink = null;
        file.Dispose();
    }

    private void Write(LogLevel level, string text)
    {
        var fileLevel = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The text is passed as a value, so braces in it are not read as a template.
        file.Write(fileLevel, "{Text}", text);
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {text}");
        }
    }
}
