namespace Varnholt.Engine;

/// <summary>A file of diagnostic lines. At its limit it becomes the ".old" file and a new one begins.</summary>
public sealed class CappedFile(string path, int limitBytes)
{
    /// <summary>False when the line could not be written, which is never worth stopping the game for.</summary>
    public bool AppendLine(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > limitBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            return false;
        }
    }
}
