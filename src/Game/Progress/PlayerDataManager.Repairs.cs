namespace Thurible.Game.Progress;

// Bringing a record up to date with this version of the game.
public sealed partial class PlayerDataManager
{
    // Clears of these challenges were once won through faults, and are taken back once for each record.
    static readonly (string Flag, int[] Challenges)[] RevertedChallenges =
        [(Config.ProgressEvent_RevertChalBug, [11, 12]), (Config.ProgressEvent_RevertCatChalBug, [5])];

    /// <summary>The one-time migrations. The hub runs them as it starts, before its first-visit pointers read their flags.</summary>
    public void VerifyPlayerData()
    {
        if (RecordOnce(Config.ProgressEvent_CompanionUpdated)) DeleteProgressEvent(Config.ProgressEvent_UI_Companion);
        ReportTechLevels();
        foreach (var (flag, challenges) in RevertedChallenges)
        {
            if (!RecordOnce(flag)) continue;
            foreach (var number in challenges)
            {
                if (GetClearedStageInfo($"STAGE_CHAL_{number}") is { } clear) playerData.clearedStageList.Remove(clear);
                playerData.chalStageLevels[number - 1] = 0;
            }
        }
    }

    static void Pad<T>(List<T> list, int length, T filler)
    {
        while (list.Count < length) list.Add(filler);
    }

    bool RecordOnce(string flag)
    {
        var isNew = !CheckProgressEvent(flag);
        AddGameProgressEvent(flag);
        return isNew;
    }

    /// <summary>Establishes what the rules take for granted: an entry for each table row, and no id that the tables lack.</summary>
    void FitToTables()
    {
        var data = playerData;
        var companions = Tables.GetAllCompanionCount();
        Pad(data.companionLevels, companions, 0);
        Pad(data.companionStars, companions, 0);
        Pad(data.companionPieces, companions, 0);
        Pad(data.lastCompanionFreeGiftGetTimes, companions, SaveDate.NeverText);
        Pad(data.chalStageLevels, Config.Galaxy_MaxStages, 0);
        Pad(data.battleKeyPositions, Enum.GetValues<BattleBtnType>().Length, default);

        data.nextWepIndex = Math.Max(data.nextWepIndex, data.weaponInventory.Max(weapon => weapon.index) + 1);
        data.weaponInventory.RemoveAll(SaveText.IsUnknown);
        AddWeaponBookInCurrentInventory();
        if (!Tables.GetAllCompanionData().Any(row => row.id == data.curPartner)) data.curPartner = "";
    }
}
