/*
 * Holds the receipts in memory and in one JSON file. The constructor loads the file; Keep and
 * Discard each build a new list and give it to Write, which saves it whole before making it
 * current.
 */
using System.Text;
using Newtonsoft.Json;

namespace Varnholt.Services;

sealed record Receipt(
    [property: JsonRequired] string ProductId,
    [property: JsonRequired] string TransactionId,
    bool IsPending
);

/// <summary>The stand-in's receipts, one to a product. They have a file of their own, so they outlive a lost save.</summary>
sealed class ReceiptBook
{
    readonly string path = App.DataPath("receipts.json");

    /// <summary>
    /// The book starts empty when the read yields null.
    /// </summary>
    public ReceiptBook() => All = SafeFile.Read(path, Parse) ?? [];

    public IReadOnlyList<Receipt> All { get; private set; }

    public Receipt? For(string productId) => All.FirstOrDefault(receipt => receipt.ProductId == productId);

    /// <summary>False, with nothing changed, when the disk refuses.</summary>
    public bool Keep(Receipt receipt) => Write([.. Without(receipt.ProductId), receipt]);

    public void Discard(string productId) => Write([.. Without(productId)]);

    IEnumerable<Receipt> Without(string productId) => All.Where(receipt => receipt.ProductId != productId);

    bool Write(List<Receipt> receipts)
    {
        if (!SafeFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(receipts, Formatting.Indented))))
            return false;
        // Reached only once the file is written, so a refused write leaves the old list in force.
        All = receipts;
        return true;
    }

    /// <summary>
    /// A JSON null or a null entry throws here, because For and Without read the ProductId of each
    /// entry.
    /// </summary>
    static List<Receipt> Parse(byte[] bytes) =>
        JsonConvert.DeserializeObject<List<Receipt>>(Encoding.UTF8.GetString(bytes)) is { } receipts
        && receipts.TrueForAll(receipt => receipt is not null)
            ? receipts
            : throw new InvalidDataException("This is not a list of receipts.");
}
