/*
 * The transfer half of RemoteSave, built on callbacks. UploadSave refreshes the registry, packs
 * its values and goes through begin, put and finish; DownloadSave looks the file up by name,
 * fetches it and hands the bytes to Restore. Each path ends by calling saveCallback, with false
 * through Fail when a step was refused. As that field is shared, transfers must not overlap.
 */
namespace BackendClient;

public sealed partial class RemoteSave
{
    const string FileName = "game.sav";
    /// <summary>
    /// Bounds the recursion of UploadFile, so an upload that stays pending ends in a failure and
    /// not in an endless loop.
    /// </summary>
    const int MostUploadRestarts = 3;

    Action<bool>? saveCallback;

    static ICloudFiles Files => Outside.CloudFiles;
    /// <summary>
    /// Looked up anew at each step, so every call uses the entity that the login holds at that
    /// moment.
    /// </summary>
    static EntityKey? Entity => Login.Instance.entityKey;

    public void UploadSave(Action<bool> done)
    {
        saveCallback = done;
        // Registers keys written since the last look, since Values packs no others.
        registry.TakeNewKeys();
        // Packed once: a restart sends these same bytes, even if the store has changed meanwhile.
        UploadFile(registry.Values().GetPayload(), MostUploadRestarts);
    }

    /// <summary>Writes the downloaded values into the store only; their owners must then read them again.</summary>
    public void DownloadSave(Action<bool> done)
    {
        saveCallback = done;
        Files.List(
            Entity,
            OrFail<Dictionary<string, string>>(files =>
            {
                Log.Info($"Loading {files.Count} files");
                // The listing maps file names to addresses. Without an entry there is nothing to
                // fetch, and the answer is a plain false.
                if (files.TryGetValue(FileName, out var address))
                    Files.Get(address, OrFail<byte[]>(Restore));
                else
                    saveCallback(false);
            })
        );
    }

    void UploadFile(byte[] payload, int restartsLeft) =>
        Files.BeginUpload(
            Entity,
            FileName,
            reply =>
            {
                if (reply.Ok)
                    Files.Put(reply.Value, payload, OrFail<bool>(_ => FinishUpload()));
                else if (reply.Error.Code == ICloudFiles.OperationPending && restartsLeft > 0)
                    Files.AbortUpload(Entity, FileName, OrFail<bool>(_ => UploadFile(payload, restartsLeft - 1)));
                else
                    Fail(reply.Error.ToString());
            }
        );

    void FinishUpload() =>
        Files.FinishUpload(
            Entity,
            FileName,
            OrFail<bool>(_ =>
            {
                Log.Info($"File upload success: {FileName}");
                saveCallback?.Invoke(true);
            })
        );

    void Restore(byte[] payload)
    {
        try
        {
            // ParsePayload runs first and throws on a damaged file, so DownloadSuccessCallback
            // receives whole payloads only.
            DownloadSuccessCallback(SaveKeyValue.ParsePayload(payload));
        }
        catch (InvalidDataException error)
        {
            Fail($"{FileName} was refused: {error.Message}");
            return;
        }
        saveCallback?.Invoke(true);
    }

    /// <summary>
    /// Turns a step that needs a value into a reply handler, so that next runs for good replies
    /// alone.
    /// </summary>
    Action<Reply<T>> OrFail<T>(Action<T> next) =>
        reply =>
        {
            if (reply.Ok)
                next(reply.Value);
            else
                Fail(reply.Error.ToString());
        };

    void Fail(string reason)
    {
        Log.Error($"{Login.Tag},{reason}");
        saveCallback?.Invoke(false);
    }
}
