/*
 * Keeps the three mutes as JSON in the data folder. The sound manager loads them in its reset,
 * compares them by value with the current ones, and calls TrySave only when they differ. Both
 * methods log a failed file access instead of throwing.
 */
using System.Text.Json;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Platform.Audio;

/// <summary>What the sound manager remembers from one run to the next.</summary>
internal readonly record struct SoundSettings(bool MusicMuted, bool EffectsMuted, bool UiMuted)
{
    private const string FileName = "sound.json";

    /// <summary>The stored settings, or nothing muted when there are none that can be read.</summary>
    public static SoundSettings Load()
    {
        try
        {
            // Malformed JSON is caught below as well as failed access; other exceptions reach the
            // caller.
            return DataFolder.Exists(FileName)
                ? JsonSerializer.Deserialize(DataFolder.Read(FileName), SoundSettingsJson.Default.SoundSettings)
                : default;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound settings could not be read, so the defaults apply: {exception.Message}");
            return default;
        }
    }

    public bool TrySave()
    {
        try
        {
            DataFolder.Write(FileName, JsonSerializer.Serialize(this, SoundSettingsJson.Default.SoundSettings));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to save the sound settings: {exception.Message}");
            // On false the sound manager leaves its stored copy as it was, so the settings still
            // count as changed.
            return false;
        }
    }
}
