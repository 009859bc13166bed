/*
 * Keeps purchases in a JSON file that is read afresh for each call: Confirm appends an entry and
 * Complete marks it as done.
 */
namespace Thurible.Desktop.Services;

/// <summary>The local store's ledger. No money is involved.</summary>
public sealed class LedgerFile(string path) : IPurchaseLedger
{
    readonly JsonList<Purchase> file = new(path, ListFormats.Default.ListPurchase);

    public IReadOnlyList<Purchase> Read() => file.Read();

    public Purchase Confirm(string productId)
    {
        var purchase = new Purchase(Guid.NewGuid().ToString("N"), productId);
        file.Write([.. file.Read(), purchase]);
        return purchase;
    }

    /// <summary>
    /// Matches by equality; when no entry equals the purchase, the list is written back unchanged.
    /// </summary>
    public void Complete(Purchase purchase) =>
        file.Write(file.Read().ConvertAll(entry => entry == purchase ? entry with { IsComplete = true } : entry));
}
