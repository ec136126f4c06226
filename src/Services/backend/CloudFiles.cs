namespace Varnholt.Services;

/// <summary>A player's files on the backend. An upload is begun, put to its address, and finished.</summary>
public interface ICloudFiles
{
    /// <summary>The error code for beginning an upload while an earlier one is neither finished nor aborted.</summary>
    const int OperationPending = 1350;

    /// <summary>Answers with the address to put the bytes to.</summary>
    void BeginUpload(EntityKey? entity, string fileName, Action<Reply<string>> done);

    void Put(string address, byte[] bytes, Action<Reply<bool>> done);
    void FinishUpload(EntityKey? entity, string fileName, Action<Reply<bool>> done);
    void AbortUpload(EntityKey? entity, string fileName, Action<Reply<bool>> done);

    /// <summary>Answers with each file's name and download address.</summary>
    void List(EntityKey? entity, Action<Reply<Dictionary<string, string>>> done);

    void Get(string address, Action<Reply<byte[]>> done);
}

/// <summary>Keeps the files in the account's folder. An address is the player id, a slash and the file name.</summary>
public sealed class LocalCloudFiles : StandIn, ICloudFiles
{
    /// <summary>
    /// Keyed by address. A null value means begun with nothing put yet; an absent key means no
    /// upload is under way.
    /// </summary>
    readonly Dictionary<string, byte[]?> pending = [];

    public void BeginUpload(EntityKey? entity, string fileName, Action<Reply<string>> done) =>
        Answer(
            done,
            () =>
            {
                var address = AddressOf(entity, fileName);
                return pending.TryAdd(address, null)
                    ? address
                    : throw new ServiceError("An upload is pending.", ICloudFiles.OperationPending);
            }
        );

    public void Put(string address, byte[] bytes, Action<Reply<bool>> done) =>
        Answer(
            done,
            () =>
            {
                // The check runs before the assignment, so a refused Put adds no key. A second Put
                // replaces the first. The array is kept without a copy, so the caller must leave
                // it unchanged until the upload is finished.
                pending[address] = pending.ContainsKey(address)
                    ? bytes
                    : throw new ServiceError("No upload was begun.");
                return true;
            }
        );

    public void FinishUpload(EntityKey? entity, string fileName, Action<Reply<bool>> done) =>
        Answer(
            done,
            () =>
            {
                var address = AddressOf(entity, fileName);
                // Both an absent key and a null value count as nothing uploaded, but an empty
                // array is a valid file. As the write comes before the removal, a failed write
                // leaves the upload pending, to be finished again or aborted.
                AccountFolder.Write(
                    PathOf(address),
                    pending.GetValueOrDefault(address) ?? throw new ServiceError("Nothing was uploaded.")
                );
                return pending.Remove(address);
            }
        );

    /// <summary>
    /// With nothing pending the reply is still Ok, and its value is false.
    /// </summary>
    public void AbortUpload(EntityKey? entity, string fileName, Action<Reply<bool>> done) =>
        Answer(done, () => pending.Remove(AddressOf(entity, fileName)));

    public void List(EntityKey? entity, Action<Reply<Dictionary<string, string>>> done) =>
        Answer(
            done,
            () =>
            {
                // The folder may not exist before the first finished upload, so its absence gives
                // an empty list.
                var folder = new DirectoryInfo(AccountOf(entity).FilesFolder);
                return (folder.Exists ? folder.GetFiles() : []).ToDictionary(
                    file => file.Name,
                    file => AddressOf(entity, file.Name)
                );
            }
        );

    /// <summary>
    /// A missing file raises an IOException, which Answer turns into a failed reply.
    /// </summary>
    public void Get(string address, Action<Reply<byte[]>> done) =>
        Answer(done, () => File.ReadAllBytes(PathOf(address)));

    static AccountFolder AccountOf(EntityKey? entity) =>
        new(entity?.Id ?? throw new ServiceError("The request names no entity."));

    static string AddressOf(EntityKey? entity, string fileName) => $"{AccountOf(entity).PlayerId}/{fileName}";

    /// <summary>
    /// Reverses AddressOf and checks both halves. The address must split into exactly two parts, so
    /// "a/b/c" is refused, as is a name that is empty, starts with a dot or holds other characters.
    /// AccountFolder checks the player id.
    /// </summary>
    static string PathOf(string address) =>
        address.Split('/') is [var playerId, [not '.', ..] name]
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-')
            ? Path.Combine(new AccountFolder(playerId).FilesFolder, name)
            : throw new ServiceError("That is not a file address.");
}
