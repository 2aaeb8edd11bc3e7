/*
 * Defines an exception type of its own, so callers can catch it separately.
 */
namespace Twangkeep.Playtest;

internal sealed class UsageException(string message) : Exception(message);
