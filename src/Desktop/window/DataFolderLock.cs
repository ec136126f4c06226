/*
 * Checks that a data folder can be written, then holds a file in it open exclusively until the
 * caller disposes the result. The two kinds of failure get different advice.
 */
namespace Varnholt.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the game ends.</summary>
public static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // A trial file, deleted as it closes, brings out disk errors first, so that an
            // IOException further down can be read as a lock held elsewhere.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            throw CannotWrite(folder, error);
        }

        try
        {
            // The open handle is the lock, not the file's existence, so a file left behind does no
            // harm.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw CannotWrite(folder, error);
        }
        catch (IOException)
        {
            throw new StartFailure(
                $"The game is already running with the data in {folder}. Close it first, or choose another folder with --data."
            );
        }
    }

    static StartFailure CannotWrite(string folder, Exception error) =>
        new(
            $"The game cannot save in {folder}. Make that folder writable, or choose another with --data.\n({error.Message})"
        );
}
