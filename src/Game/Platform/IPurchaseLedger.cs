namespace Thurible.Game.Platform;

/// <summary>A purchase is confirmed by the player, then credited and saved by the game, and only then complete.</summary>
public sealed record Purchase(string TransactionId, string ProductId, bool IsComplete = false);

/// <summary>The store's own record of what was bought. Every member throws <see cref="StoreUnavailableException"/> when it fails.</summary>
public interface IPurchaseLedger
{
    IReadOnlyList<Purchase> Read();

    Purchase Confirm(string productId);

    void Complete(Purchase purchase);
}
