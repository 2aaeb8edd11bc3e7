/*
 * Turns the short strings of an asset file into colours, sprites and templates, and back. Each
 * sealed converter only hands a parse and a format function to AsText, which does the reading and
 * writing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Content.Loading;

/// <summary>The values that an asset file gives as a short text.</summary>
internal static class TextConverters
{
    /// <summary>
    /// Throws a JsonException because the asset loader catches that type and puts the file's path
    /// before the message.
    /// </summary>
    private static Color ParseColor(string code) =>
        Color.TryParse(code, out var color) ? color : throw new JsonException($"'{code}' is not a colour.");

    /// <summary>
    /// Alpha is left out. A share of 0.5 gives 127.5, which rounds to 128 and is written as "80".
    /// </summary>
    private static string CodeOf(Color color) =>
        "#" + Convert.ToHexStringLower([.. new[] { color.R, color.G, color.B }.Select(share => (byte)MathF.Round(share * 255))]);

    public abstract class AsText<T>(Func<string, T> parse, Func<T, string> format) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(format(value));
    }

    public sealed class SpriteByName() : AsText<Sprite>(Sprite.Named, sprite => sprite.Name);

    public sealed class TemplateByName() : AsText<Template>(GameAssets.Require<Template>, template => template.Name);

    public sealed class ColorByCode() : AsText<Color>(ParseColor, CodeOf);
}
