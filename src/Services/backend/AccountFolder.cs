/*
 * Stores the local backend's accounts as folders named by player id. OpenedBy turns a credential
 * into a digest and follows a link file if there is one; otherwise the digest itself is the player
 * id, so a new credential needs no registration. Read and Change then work on the account's
 * record.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Varnholt.Services;

/// <summary>One account of the local backend: accounts/PLAYER/account.json and the files beside it.</summary>
sealed class AccountFolder
{
    const int IdLength = 24;

    readonly string folder;

    public AccountFolder(string playerId)
    {
        // The id becomes part of a path, so only 24 hex digits pass, which rules out separators
        // and dots.
        if (playerId.Length != IdLength || !playerId.All(char.IsAsciiHexDigit))
            throw new ServiceError("There is no such player.");
        PlayerId = playerId;
        folder = Path.Combine(Root, playerId);
    }

    public string PlayerId { get; }
    public string FilesFolder => Path.Combine(folder, "files");

    static string Root => App.DataPath("accounts");
    string RecordPath => Path.Combine(folder, "account.json");

    /// <summary>The account that a credential was linked to, or else its own.</summary>
    public static AccountFolder OpenedBy(LoginKind kind, string credential)
    {
        var digest = Digest(kind, credential);
        return new(File.Exists(LinkPath(digest)) ? File.ReadAllText(LinkPath(digest)) : digest);
    }

    public static void Write(string path, byte[] bytes)
    {
        if (!SafeFile.Write(path, bytes))
            throw new ServiceError("The account could not be written.");
    }

    public void Link(LoginKind kind, string credential) =>
        Write(LinkPath(Digest(kind, credential)), Encoding.UTF8.GetBytes(PlayerId));

    /// <summary>
    /// A missing file gives an empty record, while malformed JSON throws.
    /// </summary>
    public Record Read() =>
        (File.Exists(RecordPath) ? JsonConvert.DeserializeObject<Record>(File.ReadAllText(RecordPath)) : null) ?? new();

    /// <summary>
    /// Rewrites the whole record. If the callback throws, nothing is written; a nested Change on
    /// the same account would be overwritten by the outer one.
    /// </summary>
    public void Change(Action<Record> change)
    {
        var record = Read();
        change(record);
        Write(RecordPath, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record, Formatting.Indented)));
    }

    /// <summary>
    /// The name "links" cannot clash with an account folder, as it is not 24 hex digits.
    /// </summary>
    static string LinkPath(string digest) => Path.Combine(Root, "links", digest);

    // A digest keeps the credential off the disk and is always a harmless file name.
    static string Digest(LoginKind kind, string credential) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{kind}:{credential}")))[..IdLength];

    public sealed class Record
    {
        public bool HasSocialLogin { get; set; }
        public Dictionary<string, string> Data { get; } = [];
    }
}
