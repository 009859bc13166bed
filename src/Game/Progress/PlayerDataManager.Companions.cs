/*
 * Keeps levels, stars and the times of the last free piece in parallel lists in the save, read at
 * the index that the tables give the companion's id; level 0 stands for one not yet acquired.
 * Acquiring, levelling and adding a star share one path: test the limits, take the price in censer
 * or pieces, raise the entry through RaiseCompanionEntry, then report the event to the
 * achievements. Stars raise both the level limit and the attack, and the partner gains a further
 * bonus to attack.
 */
using System.Runtime.InteropServices;

namespace Thurible.Game.Progress;

// Companions: acquiring them, their levels and stars, the partner, and their free pieces.
public sealed partial class PlayerDataManager
{
    const string CompanionIcon = "ui_icon_lobby_companion";
    const float GrowthBonusPerStar = 0.5f, LevelsWorthPerStar = 10;

    /// <summary>Empty when there is none.</summary>
    public string curPartner => playerData.curPartner;

    /// <summary>0 until the companion is acquired.</summary>
    public int GetCompanionLevel(string id) => CompanionEntry(playerData.companionLevels, id);

    /// <summary>
    /// The clamp keeps an out-of-range saved value from reaching the cost lookup, the level limit
    /// and the attack.
    /// </summary>
    public int GetCompanionStar(string id) => Math.Clamp(CompanionEntry(playerData.companionStars, id), 0, Config.Companion_MaxStar);

    public int GetCompanionPiece(string id) => piece(id);

    /// <summary>
    /// If a star were worth 10 levels, no stars would allow level 10 and two stars level 30.
    /// </summary>
    public int GetCompanionLevelLimit(string id) => (GetCompanionStar(id) + 1) * Config.Companion_LevelLimitPerStar;

    public bool IsCompanionAccquired(string id) => GetCompanionLevel(id) > 0;

    public int GetCompanionStar_FromUnitID(string unitId) =>
        Tables.GetCompanionDataFromUnitID(unitId) is { } row ? GetCompanionStar(row.id) : 0;

    /// <returns>-1 when there is no such companion.</returns>
    public int GetCompanionAtk(string id)
    {
        if (Tables.GetCompanionData(id) is not { } row) return -1;
        var (level, stars) = (GetCompanionLevel(id), GetCompanionStar(id));
        // With atk 100, growth_atk 10, level 4 and 2 stars: 100 + 10 * 2 * 4 + 10 * 10 * 2 = 380.
        // A star thus adds ten levels' growth at once and also increases what the levels already
        // gained are worth.
        var atk = (int)(row.atk + row.growth_atk * (1 + GrowthBonusPerStar * stars) * level + row.growth_atk * LevelsWorthPerStar * stars);
        return id == curPartner ? (int)(atk * (1 + Config.Companion_Partner_AtkIncrease)) : atk;
    }

    /// <summary>In censer, and as many pieces besides.</summary>
    public int GetCompanionAccquireCost() => Config.Companion_TransCost[0];

    /// <summary>In censer.</summary>
    public int GetCompanionLevelUpCost(string id) => Tables.GetCompanionLevelUpCost(GetCompanionLevel(id));

    /// <summary>In pieces.</summary>
    public int GetCompanionTransCost(string id) => Tables.GetCompanionTransCost(GetCompanionStar(id));

    /// <summary>
    /// A player short of both is told of the censer alone, as the second test is then skipped.
    /// </summary>
    public bool IsCompanionAccquireAble(string id, bool showErrToast = false) =>
        HasCenser(GetCompanionAccquireCost(), showErrToast) && HasPieces(id, GetCompanionAccquireCost(), showErrToast);

    /// <summary>Tests the price only, not the level limit.</summary>
    public bool IsCompanionLvupAble(string id, bool showErrToast = false) => HasCenser(GetCompanionLevelUpCost(id), showErrToast);

    public bool IsCompanionTransAble(string id, bool showErrToast = false) => HasPieces(id, GetCompanionTransCost(id), showErrToast);

    public bool CompanionAccquire(string id)
    {
        if (Tables.GetCompanionData(id) is not { } row) return false;
        if (IsCompanionAccquired(id)) return Refuse(Texts.Get("T_TOAST_COMP_ALREADY_GET"), CompanionIcon);
        if (!CheckStageCleared(row.lockStage))
            return Refuse(Texts.Format("T_COMPANION_CLEAR_NEED", Texts.Get(row.lockStage_text)), CompanionIcon);
        // Both prices are tested before either is taken, so a player short of pieces loses no
        // censer, and the results of the two payments below can be ignored.
        if (!IsCompanionAccquireAble(id, showErrToast: true)) return false;
        UseCenser(GetCompanionAccquireCost());
        UsePiece(id, GetCompanionAccquireCost());
        RaiseCompanionEntry(playerData.companionLevels, id, 1);
        AddAchvEvent("COMP_ACCQUIRE_ACC", 1);
        Popups.CreateToastPopup($"[FFFFFF]{Texts.Format("T_TOAST_COMP_GET", Texts.Get(row.name))}", row.face);
        // Later companions leave the partner as it is.
        if (curPartner == "") SetPartner(id);
        return true;
    }

    public bool CompanionLevelUp(string id)
    {
        // The limit comes first because UseCenser pays as well as tests: after it, a refusal would
        // already have cost the censer.
        if (GetCompanionLevel(id) >= GetCompanionLevelLimit(id)) return Refuse(Texts.Get("T_TOAST_COMP_LEVEL_MAXED"), CompanionIcon);
        if (!UseCenser(GetCompanionLevelUpCost(id))) return Buzz();
        RaiseCompanionEntry(playerData.companionLevels, id, 1);
        AddAchvEvent("COMP_LEVEL_UP", 1);
        return true;
    }

    public bool CompanionTranscendence(string id)
    {
        if (GetCompanionStar(id) >= Config.Companion_MaxStar) return Refuse(Texts.Get("T_TOAST_COMP_STAR_MAXED"), CompanionIcon);
        if (!UsePiece(id, GetCompanionTransCost(id))) return Buzz();
        RaiseCompanionEntry(playerData.companionStars, id, 1);
        AddAchvEvent("COMP_STAR_UP", 1);
        return true;
    }

    public void SetPartner(string id)
    {
        // An id that the tables do not know leaves the present partner in place.
        if (Tables.GetCompanionData(id) is not null) playerData.curPartner = id;
    }

    public bool IsPartnerUnlockedActiveSkill() => curPartner != "" && GetCompanionStar(curPartner) >= Config.Companion_Skill3_NeedStar;

    /// <summary>An unreadable time is repaired to now, which starts the wait afresh.</summary>
    public DateTime GetCompanionFreePiece_LastGetTime(string id)
    {
        // The span gives a reference to the list's own element, so that the repair lands in the
        // save; the list's indexer would give only a copy. The id must be known to the tables, as
        // an index of -1 throws.
        var times = CollectionsMarshal.AsSpan(playerData.lastCompanionFreeGiftGetTimes);
        return SaveDate.Read(ref times[Tables.GetCompanionIndex(id)], nameof(GetCompanionFreePiece_LastGetTime));
    }

    public DateTime GetCompanionFreePiece_NextRegenTime(string id) =>
        GetCompanionFreePiece_LastGetTime(id).AddSeconds(Config.Companion_FreeMemoryPerDayIntervalSec);

    public bool isCompanionFreePieceOn(string id) => CheckCompanionFreePieceResetTime(id);

    public bool CheckCompanionFreePieceResetTime(string id) => GetCompanionFreePiece_NextRegenTime(id) < TimeManager.GetRealTime;

    public bool AccuireTodayCompanionFreePiece(string id)
    {
        if (!isCompanionFreePieceOn(id)) return false;
        AddPiece(id, Config.Companion_FreeMemoryPerDay, showToast: true);
        // The wait runs from the moment of claiming, so pieces do not pile up while the player is
        // away.
        playerData.lastCompanionFreeGiftGetTimes[Tables.GetCompanionIndex(id)] = SaveDate.Write(TimeManager.GetRealTime);
        return true;
    }

    /// <summary>
    /// An unknown id reads as 0, the same as a companion not yet acquired.
    /// </summary>
    static int CompanionEntry(List<int> entries, string id) => Tables.GetCompanionIndex(id) is >= 0 and var index ? entries[index] : 0;

    /// <returns>False when there is no such companion.</returns>
    static bool RaiseCompanionEntry(List<int> entries, string id, long by)
    {
        var index = Tables.GetCompanionIndex(id);
        // The long makes the sum 64-bit, so 2147483647 + 1 stays at 2147483647 instead of wrapping
        // to a negative level.
        if (index >= 0) entries[index] = int.CreateSaturating(entries[index] + by);
        return index >= 0;
    }

    /// <summary>
    /// The popup never alters the answer; the hub's dots ask without it, so that merely looking
    /// does not raise a message.
    /// </summary>
    bool HasCenser(int amount, bool showToast)
    {
        if (showToast && !CheckCenserEnough(amount)) Popup_NotEnoughCenser();
        return CheckCenserEnough(amount);
    }

    bool HasPieces(string id, int amount, bool showToast)
    {
        if (showToast && !CheckPieceEnough(id, amount)) Popup_NotEnoughPiece(id);
        return CheckPieceEnough(id, amount);
    }
}
