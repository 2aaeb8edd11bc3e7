/*
 * Grades each line that Log hands to its sink.
 */
namespace Twangkeep.Platform.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
