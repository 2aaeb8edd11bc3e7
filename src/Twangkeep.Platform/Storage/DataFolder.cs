using System.Text;

namespace Twangkeep.Platform.Storage;

/// <summary>The player's files, which outlive the process. Failures are thrown as the file system reports them.</summary>
public static class DataFolder
{
    private static string root = "";

    public static string PathOf(string fileName) => Path.Combine(root, fileName);

    public static bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public static string Read(string fileName) => File.ReadAllText(PathOf(fileName));

    /// <summary>Replaces the file in one step: a killed process or a full disk leaves the old text or the new, whole.</summary>
    public static void Write(string fileName, string text)
    {
        Directory.CreateDirectory(root);
        var draft = PathOf(fileName + ".tmp");
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(fileName), overwrite: true);
    }

    /// <summary>Renames the file to <c>name.unreadable-N.ext</c>, with the first number that is free.</summary>
    public static void MoveAside(string fileName)
    {
        for (var number = 1; ; number++)
        {
            var aside = PathOf(Path.ChangeExtension(fileName, $"unreadable-{number}{Path.GetExtension(fileName)}"));
            if (!Path.Exists(aside))
            {
                // The name is free. Without overwrite, a refused rename turns into a copy, and each attempt would leave one.
                File.Move(PathOf(fileName), aside, overwrite: true);
                return;
            }
        }
    }

    internal static void Use(string folder) => root = folder;
}
