/*
 * Moves a registry's values to and from one backend file through a chain of asynchronous calls. An
 * upload begins, puts the bytes and finishes; a download lists the files, fetches the address
 * found under FileName and restores its bytes. OrFail wraps the steps so that a failed reply ends
 * the chain in Fail, which logs and answers false. The chains share saveCallback, so one transfer
 * should end before the next starts.
 */
namespace BackendClient;

/// <summary>
/// One file on the backend that carries a registry's values: uploaded whole, an upload left pending restarted a few
/// times, and downloaded into the key-value store only, whose owners must then read their values again.
/// </summary>
public sealed class CloudSaveFile(SaveKeyRegistry registry, Func<EntityKey?> entity, string failurePrefix = "")
{
    public const string FileName = "game.sav";
    /// <summary>
    /// Counts restarts and not attempts: with 3, BeginUpload is called at most four times.
    /// </summary>
    const int MostUploadRestarts = 3;

    /// <summary>
    /// Holds a single callback; a second transfer replaces it, and the first one's result would
    /// then reach the later caller.
    /// </summary>
    Action<bool>? saveCallback;

    static ICloudFiles Files => Outside.CloudFiles;

    public void Upload(Action<bool> done)
    {
        saveCallback = done;
        // Must come before Values, which collects registered keys only; a key written since the
        // last look would otherwise be left out.
        registry.TakeNewKeys();
        UploadFile(registry.Values().GetPayload(), MostUploadRestarts);
    }

    public void Download(Action<bool> done)
    {
        saveCallback = done;
        Files.List(
            entity(),
            OrFail<Dictionary<string, string>>(files =>
            {
                Log.Info($"Loading {files.Count} files");
                // An entity that has no such file yet is answered false, with no error logged.
                if (files.TryGetValue(FileName, out var address))
                    Files.Get(address, OrFail<byte[]>(Restore));
                else
                    saveCallback(false);
            })
        );
    }

    void UploadFile(byte[] payload, int restartsLeft) =>
        Files.BeginUpload(
            entity(),
            FileName,
            reply =>
            {
                // An upload left pending blocks a new one, so it is aborted and the same payload
                // begun again with one restart fewer. At 0 restarts the pending error goes to Fail
                // like others.
                if (reply.Ok)
                    Files.Put(reply.Value, payload, OrFail<bool>(_ => FinishUpload()));
                else if (reply.Error.Code == ICloudFiles.OperationPending && restartsLeft > 0)
                    Files.AbortUpload(entity(), FileName, OrFail<bool>(_ => UploadFile(payload, restartsLeft - 1)));
                else
                    Fail(reply.Error.ToString());
            }
        );

    void FinishUpload() =>
        Files.FinishUpload(
            entity(),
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
            // The payload is parsed whole before the registry writes anything, so a refused file
            // leaves the stored values as they were.
            registry.Restore(SaveKeyValue.ParsePayload(payload));
        }
        catch (InvalidDataException error)
        {
            Fail($"{FileName} was refused: {error.Message}");
            return;
        }
        saveCallback?.Invoke(true);
    }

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
        Log.Error(failurePrefix + reason);
        saveCallback?.Invoke(false);
    }
}
