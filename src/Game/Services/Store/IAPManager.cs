namespace Thurible.Game.Services;

/// <summary>A product as the store offers it.</summary>
public sealed record StoreProduct(string id, string localizedPriceString);

/// <summary>Why the store could not be opened.</summary>
public enum InitializationFailureReason { PurchasingUnavailable, StoreUnreachable }

/// <summary>Buys one product at a time, and sees that each confirmed purchase is credited exactly once.</summary>
public sealed class IAPManager : SceneSingleton<IAPManager>
{
    // Saved together with the goods until the store has heard "complete", so that a crash between the two cannot pay twice.
    const string CreditedMark = "Credited_";

    IPurchaseLedger? store;
    PurchasePanel? panel;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public bool IAP_IsInitialized() => store is not null;

    /// <summary>Opens the store, unless it is open already. Nothing is retried: a later call asks again.</summary>
    public void InitializePurchasing()
    {
        if (IAP_IsInitialized()) return;
        Log.Info("IAP Start Initializing...");
        if (Host.Current.Ledger is not { } ledger) OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
        else if (Attempt(() => ledger.Read())) OnInitialized(ledger);
        else OnInitializeFailed(InitializationFailureReason.StoreUnreachable);
    }

    public void OnInitialized(IPurchaseLedger ledger)
    {
        Log.Info("OnInitialized: PASS");
        store = ledger;
        Log.Info("IAPManager : IAP Initialize complete!");
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Info("Billing failed to initialize!");
        Log.Info(reason == InitializationFailureReason.PurchasingUnavailable ? "Billing disabled!" : "The store gave no answer.");
    }

    public StoreProduct? GetProduct(string productId) =>
        IAP_IsInitialized() && RowOf(productId) is { } row ? new(productId, Texts.Get(row.priceText)) : null;

    /// <summary>Each callback hears the product's id. A purchase that cannot start calls neither; one that is called off fails.</summary>
    public void BuyProductID(string productID, Action<string>? onProcessPurchase, Action<string>? onPurchaseFailed)
    {
        if (panel.Exists()) Log.Info("Please wait, purchase in progress");
        else if (store is null) Log.Error("Purchasing is not initialized");
        else if (RowOf(productID) is not { } product) Log.Error($"No product has id {productID}");
        else
        {
            panel = PurchasePanel.Open(product, confirmed =>
            {
                panel = null;
                var bought = confirmed && Buy(store, productID);
                Log.Info(bought ? $"Purchase OK: {productID}" : $"Purchase failed: {productID}");
                (bought ? onProcessPurchase : onPurchaseFailed)?.Invoke(productID);
            });
        }
    }

    /// <summary>Credits what the store confirmed in an earlier run that ended too soon. Needs a record in play.</summary>
    public void RestoreShopItemBought_FromAppLoadingRestoreProc()
    {
        if (store is not null) Attempt(() => CreditUnfinished(store));
    }

    /// <summary>Gives this save the one-time products of the ledger that it lacks, and says whether there were any.</summary>
    public void RestorePurchaseAll()
    {
        InitializePurchasing();
        if (store is null) Log.Info("RestorePurchase FAIL. Not initialized.");
        var restored = 0;
        OnTransactionsRestored(store is not null && Attempt(() => restored = Restore(store)), restored);
    }

    /// <param name="restored">How many products came back; with none the answer says that there was nothing to restore.</param>
    public void OnTransactionsRestored(bool success, int restored = 1)
    {
        Log.Info($"Transactions restored: {success}, {restored}");
        if (!success) PopupManager.Shared.CreatePopup_Refusal("T_FAIL_RESTORE_PURCHASE", Config.TexName_Money);
        else if (restored == 0) PopupManager.Shared.CreatePopup_Plain("T_NOTHING_TO_RESTORE", Config.TexName_Money);
        else PopupManager.Shared.CreatePopup_Success("T_SUCCESS_RESTORE_PURCHASE", Config.TexName_Money);
    }

    protected override void OnStart() => InitializePurchasing();

    static RawData_IAP? RowOf(string productId) => LocalDataManager.Shared.GetIAPData(productId);

    static bool Buy(IPurchaseLedger store, string productId)
    {
        Purchase? purchase = null;
        Attempt(() => ProcessPurchase(store, purchase = store.Confirm(productId)));
        return purchase is not null;
    }

    /// <returns>How many purchases it credited.</returns>
    static int CreditUnfinished(IPurchaseLedger store)
    {
        var unfinished = store.Read().Where(entry => !entry.IsComplete && RowOf(entry.ProductId) is not null).ToList();
        foreach (var purchase in unfinished) ProcessPurchase(store, purchase);
        return unfinished.Count;
    }

    static void ProcessPurchase(IPurchaseLedger store, Purchase purchase)
    {
        var mark = CreditedMark + purchase.TransactionId;
        if (!Progress.CheckProgressEvent(mark)) Progress.BuyShopItem(purchase.ProductId);
        Progress.AddGameProgressEvent(mark);
        if (!Progress.TryLocalSave()) return;
        store.Complete(purchase);
        Progress.DeleteProgressEvent(mark);
    }

    /// <returns>How many products came back.</returns>
    static int Restore(IPurchaseLedger store)
    {
        var restored = CreditUnfinished(store);
        foreach (var id in store.Read().Select(purchase => purchase.ProductId))
        {
            if (RowOf(id) is not { repeat: false } || Progress.PackageSoldOutCheck(id)) continue;
            Progress.BuyShopItem(id);
            restored++;
        }
        Progress.AutoSave();
        return restored;
    }

    static bool Attempt(Action request)
    {
        try
        {
            request();
            return true;
        }
        catch (StoreUnavailableException fault)
        {
            Log.Warn($"The store gave no answer: {fault.Message}");
            return false;
        }
    }
}
