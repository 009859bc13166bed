/*
 * Moves currency and pieces in and out of the player's record and turns reward texts into grants.
 * A spend of gold, dia or censer goes through Spend, which compares the balance with the price
 * before Change subtracts it. A grant is sized by Doubled, then credited by Change, which stores
 * the new balance and raises its event. GetItem sends a reward to the matching grant or acquire
 * method. The doubler flags are as old as the last RecollectAllPerks: AddGold refreshes them
 * through GetPlayerStat, while the other grants use them as they stand.
 */
namespace Thurible.Game.Progress;

// Gold, dia, censer and companion pieces. A spend that the balance cannot cover shows a toast and changes nothing.
public sealed partial class PlayerDataManager
{
    // Each is raised with the new balance after every spend or grant, even one of nothing.
    public MyIntEvent OnGoldChange { get; } = new();

    public MyIntEvent OnDiaChange { get; } = new();

    public MyIntEvent OnCenserChange { get; } = new();

    public int gold => playerData.gold;

    public int dia => playerData.dia;

    public int censer => playerData.censer;

    public int piece(string companionId) => CompanionEntry(playerData.companionPieces, companionId);

    public bool CheckGoldEnough(int amount) => gold >= amount;

    public bool CheckDiaEnough(int amount) => dia >= amount;

    public bool CheckCenserEnough(int amount) => censer >= amount;

    public bool CheckPieceEnough(string companionId, int amount) => piece(companionId) >= amount;

    public bool UseGold(int amount) => Spend(ref playerData.gold, amount, OnGoldChange, Popup_NotEnoughGold);

    public bool UseDia(int amount) => Spend(ref playerData.dia, amount, OnDiaChange, Popup_NotEnoughDia);

    public bool UseCenser(int amount) => Spend(ref playerData.censer, amount, OnCenserChange, Popup_NotEnoughCenser);

    public bool UsePiece(string companionId, int amount)
    {
        // Widened to long before the minus sign, as in Spend, so that the negation cannot
        // overflow. The result is what RaiseCompanionEntry reports, so passing the check alone
        // does not make this true.
        if (CheckPieceEnough(companionId, amount)) return RaiseCompanionEntry(playerData.companionPieces, companionId, -(long)amount);
        Popup_NotEnoughPiece(companionId);
        return false;
    }

    public void Popup_NotEnoughGold() => Popups.CreatePopup_NotEnoughGold();

    public void Popup_NotEnoughDia() => Popups.CreatePopup_NotEnoughDia();

    public void Popup_NotEnoughCenser() => Popups.CreatePopup_NotEnoughCenser();

    public void Popup_NotEnoughPiece(string companionId) => Popups.CreatePopup_NotEnoughPiece(companionId);

    /// <summary>With the hero's gold multiplier and the doublers.</summary>
    public void AddGold(int amount, bool showToast = false)
    {
        // This has to come first: it recollects the perks, so the doubler flags given to the toast
        // below are the ones that the credited amount was worked out with.
        var credited = GetGoldIncreasedByPerk(amount);
        Change(ref playerData.gold, credited, OnGoldChange);
        if (showToast) Popups.CreatePopup_GetGold(credited, isGoldDoubler, isGoldDoubler2);
    }

    /// <summary>With the doublers, but not the gold multiplier.</summary>
    public void AddGold_OnlyApplyDoublder(int amount, bool showToast = false) =>
        GrantGold(amount, showToast, isGoldDoubler, isGoldDoubler2);

    /// <summary>
    /// False for both doublers still sends the amount through Doubled, so a negative one credits
    /// zero here too.
    /// </summary>
    public void AddGold_WithoutPerkFx(int amount, bool showToast = false) => GrantGold(amount, showToast, false, false);

    public void AddDia(int amount, bool showToast = false) => GrantDia(amount, showToast, isDiaDoubler, isDiaDoubler2);

    public void AddDia_WithoutPerkFx(int amount, bool showToast = false) => GrantDia(amount, showToast, false, false);

    public void AddCenser(int amount, bool showToast = false) => GrantCenser(amount, showToast, isCenserDoubler);

    public void AddCenser_WithoutPerkFx(int amount, bool showToast = false) => GrantCenser(amount, showToast, false);

    public void AddPiece(string companionId, int amount, bool showToast = false)
    {
        // A negative amount becomes zero, so a grant cannot take pieces away. The toast appears
        // only when RaiseCompanionEntry returns true.
        amount = Math.Max(0, amount);
        if (RaiseCompanionEntry(playerData.companionPieces, companionId, amount) && showToast)
            Popups.CreatePopup_GetPiece(companionId, amount);
    }

    /// <summary>The amount after the hero's gold multiplier and the doublers.</summary>
    public int GetGoldIncreasedByPerk(int amount)
    {
        // goldMult is a percentage and a fraction is rounded up: 7 gold at 115 gives 8.05, so 9.
        // Passing true recomputes the stats and, with them, the doubler flags that the next line
        // reads.
        var multiplied = MathF.Ceiling(GetPlayerStat(true).goldMult * amount * 0.01f);
        // The float is clamped to the int range before doubling. With one doubler the 9 gold above
        // becomes 18, with two it becomes 36.
        return Doubled(int.CreateSaturating(multiplied), isGoldDoubler, isGoldDoubler2);
    }

    /// <summary>The gold that a grant of this much credits: after the doublers, not the gold multiplier.</summary>
    public int GetGoldIncreasedByDoublers(int amount) => Doubled(amount, isGoldDoubler, isGoldDoubler2);

    /// <summary>
    /// Reads the flags without recollecting the perks, so after a change of charms the answer is
    /// current only once something has called RecollectAllPerks.
    /// </summary>
    public int GetDiaIncreasedByPerk(int amount) => Doubled(amount, isDiaDoubler, isDiaDoubler2);

    /// <summary>
    /// Censer has a single doubler flag, hence the fixed false: the amount is at most doubled,
    /// never quadrupled.
    /// </summary>
    public int GetCenserIncreasedByPerk(int amount) => Doubled(amount, isCenserDoubler, false);

    /// <summary>What <see cref="GetItem(string, string, bool)"/> would credit of a reward now: a currency after its doublers.</summary>
    public string GetItemAmountCredited(string itemType, string itemAmount) =>
        Enum.TryParse<ItemType>(itemType, out var type) ? GetItemAmountCredited(type, itemAmount) : itemAmount;

    public string GetItemAmountCredited(ItemType itemType, string itemAmount)
    {
        // NumberStyles.None takes bare digits only, so an id, a signed number or a text with
        // spaces comes back unchanged. A currency amount is converted: "10" of GOLD with one gold
        // doubler returns "20".
        if (!int.TryParse(itemAmount, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var amount))
            return itemAmount;
        var credited = itemType switch
        {
            ItemType.GOLD => GetGoldIncreasedByDoublers(amount),
            ItemType.DIA => GetDiaIncreasedByPerk(amount),
            ItemType.CENSER => GetCenserIncreasedByPerk(amount),
            _ => amount,
        };
        return credited.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Grants a reward as the tables write it: an item type's name, and a number or an id.</summary>
    public void GetItem(string itemType, string itemAmount, bool showToast = false)
    {
        // IsDefined matches a text against the exact names, case included, so Parse cannot throw
        // on the line's second half. An unknown name is logged and grants nothing.
        if (Enum.IsDefined(typeof(ItemType), itemType)) GetItem(Enum.Parse<ItemType>(itemType), itemAmount, showToast);
        else Log.Info($"There is no itemType : {itemType}");
    }

    /// <summary>
    /// The text is a number for the three currencies and an id for a weapon or charm. An item type
    /// without a case here is passed over silently.
    /// </summary>
    public void GetItem(ItemType itemType, string itemAmount, bool showToast = false)
    {
        switch (itemType)
        {
            case ItemType.GOLD: AddGold_OnlyApplyDoublder(AmountIn(itemAmount), showToast); break;
            case ItemType.DIA: AddDia(AmountIn(itemAmount), showToast); break;
            case ItemType.CENSER: AddCenser(AmountIn(itemAmount), showToast); break;
            case ItemType.WEAPON: AcquireWeapon(itemAmount); break;
            case ItemType.CHARM: AcquireCharm(itemAmount, showToast); break;
        }
    }

    static int AmountIn(string text)
    {
        // TryParse leaves zero in amount when it fails, so a bad text is logged and then granted
        // as zero: the balance stays, but its event is still raised.
        if (!int.TryParse(text, out var amount)) Log.Error($"A reward's amount is no number : {text}");
        return amount;
    }

    /// <summary>
    /// The 0L makes the product a long, so even four times the largest int fits before it is
    /// clamped. 5 with both doublers gives 20, -3 gives 0, and 1,500,000,000 doubled once stops at
    /// 2,147,483,647.
    /// </summary>
    static int Doubled(int amount, bool once, bool again) => int.CreateSaturating(Math.Max(0L, amount) * (once ? 2 : 1) * (again ? 2 : 1));

    static void Change(ref int balance, long by, Signal<int> changed)
    {
        // The sum is a long because by is one, and is then clamped, so a full balance stays at the
        // int maximum instead of wrapping to a negative number. It is stored before the event, so
        // listeners that read the balance see the new one.
        balance = int.CreateSaturating(balance + by);
        changed.Raise(balance);
    }

    static bool Spend(ref int balance, int amount, Signal<int> changed, Action tellOfShortage)
    {
        // A price equal to the balance is covered: 100 of 100 leaves 0. The balance is untouched
        // on a shortage, and tellOfShortage runs only then.
        var enough = balance >= amount;
        if (enough) Change(ref balance, -(long)amount, changed);
        else tellOfShortage();
        return enough;
    }

    void GrantGold(int amount, bool showToast, bool once, bool again)
    {
        // From here on amount is the doubled figure, so the balance and the toast agree. The toast
        // also gets the two flags that were applied, which are both false for a grant without
        // perks.
        amount = Doubled(amount, once, again);
        Change(ref playerData.gold, amount, OnGoldChange);
        if (showToast) Popups.CreatePopup_GetGold(amount, once, again);
    }

    void GrantDia(int amount, bool showToast, bool once, bool again)
    {
        amount = Doubled(amount, once, again);
        Change(ref playerData.dia, amount, OnDiaChange);
        if (showToast) Popups.CreatePopup_GetDia(amount, once, again);
    }

    void GrantCenser(int amount, bool showToast, bool doubled)
    {
        amount = Doubled(amount, doubled, false);
        Change(ref playerData.censer, amount, OnCenserChange);
        if (showToast) Popups.CreatePopup_GetCenser(amount, doubled);
    }
}
