namespace Varnholt.Engine;

public enum FileTroubleKind
{
    /// <summary>The file was damaged and set aside; its previous generation was read.</summary>
    Recovered,

    /// <summary>No generation could be read; they were set aside.</summary>
    Unreadable,
    WriteFailed,
}

/// <summary>Something that the player should be told about one of their files.</summary>
public sealed record FileTrouble(FileTroubleKind Kind, string Path, string Reason);

/// <summary>Files that are replaced whole or not at all, and keep their previous generation as ".bak".</summary>
public static class SafeFile
{
    /// <summary>Troubles not yet shown to the player. Whoever shows one takes it.</summary>
    public static Queue<FileTrouble> Troubles { get; } = new();

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// False, with a trouble queued, when the disk refuses; the old file is then untouched. A file that the game can do
    /// without is written <paramref name="quietly"/>: its trouble goes to the log alone.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, bool quietly = false)
    {
        string draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(draft, path, Previous(path));
            else
                File.Move(draft, path);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Report(new(FileTroubleKind.WriteFailed, path, error.Message), quietly);
            return false;
        }
    }

    /// <summary>
    /// The newest generation that <paramref name="parse"/> accepts, or null if there is none. The parser rejects
    /// bytes by throwing; a rejected file is renamed, so that no later write destroys it. A file that the game can do
    /// without is read <paramref name="quietly"/>: its damage goes to the log alone.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T> parse, bool quietly = false)
        where T : class
    {
        string? damage = null;
        foreach (string generation in new[] { path, Previous(path) }.Where(File.Exists))
        {
            try
            {
                var content = parse(File.ReadAllBytes(generation));
                if (damage is not null)
                    Report(new(FileTroubleKind.Recovered, path, damage), quietly);
                return content;
            }
            catch (Exception error)
            {
                damage ??= error.Message;
                SetAside(generation);
            }
        }
        if (damage is not null)
            Report(new(FileTroubleKind.Unreadable, path, damage), quietly);
        return null;
    }

    /// <summary>Deletes both generations.</summary>
    public static void Delete(string path)
    {
        try
        {
            File.Delete(Previous(path));
            File.Delete(path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Error($"{path} could not be deleted: {error.Message}");
        }
    }

    static string Previous(string path) => path + ".bak";

    static void SetAside(string path)
    {
        int number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        try
        {
            File.Move(path, $"{path}.damaged-{number}");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Error($"{path} could not be set aside: {error.Message}");
        }
    }

    static void Report(FileTrouble trouble, bool quietly)
    {
        if (quietly)
        {
            Log.Warning($"{trouble.Kind}: {trouble.Path}: {trouble.Reason}");
            return;
        }
        Log.Error($"{trouble.Kind}: {trouble.Path}: {trouble.Reason}");
        if (!Troubles.Contains(trouble))
            Troubles.Enqueue(trouble);
    }
}
