/*
 * Builds game setups whose Prepare action brings a player's record to a chosen point of the game.
 * Then is the core: it wraps the earlier Prepare in a new one, so a chain of calls runs from the
 * innermost change outwards. The presets are such chains, with MidGame and Full both branching off
 * AfterTutorial. Nothing touches the shared managers until a game start invokes Prepare; the
 * helpers then write through PlayerDataManager and look up their rows in the tables.
 */
namespace Thurible.Workshop;

/// <summary>
/// Players at several points of the game, worked out from the tables. Each is in play and in the stores before the scene loads:
/// <c>TestGame.Start(Saves.MidGame.Then(progress => progress.AddDia(30)) with { Scene = "Lobby" })</c>.
/// </summary>
public static class Saves
{
    // Every lesson, first-visit pointer and migration: with these recorded, the hub interrupts no one.
    static readonly string[] LessonFlags =
    [
        Config.ProgressEvent_TutoClear, Config.ProgressEvent_Tuto2Clear, Config.ProgressEvent_Tuto3Clear,
        Config.ProgressEvent_AngelShopTuto, Config.ProgressEvent_AngelShopTuto_gold, Config.ProgressEvent_AngelShopTuto_wep,
        Config.ProgressEvent_AngelViewed, Config.ProgressEvent_CompanionTuto, Config.ProgressEvent_StartDailyMission,
        Config.ProgressEvent_WeaponEnhanceTuto, Config.ProgressEvent_GalaxyTuto, Config.ProgressEvent_RateThisAppOpen,
        Config.ProgressEvent_DashTuto,
        Config.ProgressEvent_UI_Lvup, Config.ProgressEvent_UI_Weapon, Config.ProgressEvent_UI_Relic, Config.ProgressEvent_UI_Shop,
        Config.ProgressEvent_UI_Journal, Config.ProgressEvent_UI_Daily, Config.ProgressEvent_UI_Companion,
    ];

    /// <summary>A new record, with nothing done.</summary>
    public static GameSetup New { get; } = new GameSetup().Then(_ => { });

    /// <summary>The first two stages cleared, every lesson done and every button unlocked; otherwise a beginner.</summary>
    public static GameSetup AfterTutorial { get; } = New.Then(FinishLessons);

    /// <summary>Half of the normal story cleared, with something to spend, to claim and to improve on every screen.</summary>
    public static GameSetup MidGame { get; } = AfterTutorial.Then(PlayHalfway).Then(progress => progress.VerifyPlayerData());

    /// <summary>Everything cleared, owned and at its highest.</summary>
    public static GameSetup Full { get; } = AfterTutorial.Then(PlayEverything);

    static LocalDataManager Tables => LocalDataManager.Shared;

    /// <summary>
    /// Changes only the scene; the prepared progress is carried over as it is.
    /// </summary>
    public static GameSetup InHub(this GameSetup setup) => setup with { Scene = LobbySceneManager.SceneName };

    /// <summary>The same start, with further changes to the player's progress.</summary>
    public static GameSetup Then(this GameSetup setup, Action<PlayerDataManager> change) => setup with
    {
        Prepare = () =>
        {
            // Earlier changes run first, each with its own load and save. For MidGame that means
            // the empty change, FinishLessons, PlayHalfway and last VerifyPlayerData.
            setup.Prepare?.Invoke();
            Tables.LoadDataFromLocalData();
            var progress = PlayerDataManager.Shared;
            // Loads again in every link of the chain, after the previous link has ended with
            // LocalSave.
            progress.LoadLocalSavedData();
            change(progress);
            // These come after the change because helpers write straight into playerData, and
            // before the save so that their results are stored too.
            progress.UpdateRevealedStage();
            progress.RecollectAllPerks();
            progress.LocalSave();
        },
    };

    /// <summary>Marks the stage and all that lead to it as cleared, their cartoons as seen, and pays nothing.</summary>
    public static void ClearUpTo(this PlayerDataManager progress, string stageId, int stars = 3)
    {
        // Ends the recursion at a stage already cleared or an id with no stage. If C follows B and
        // B follows A, with A cleared, B is added and then C. A cleared stage keeps its old stars,
        // whatever is passed now.
        if (progress.CheckStageCleared(stageId) || Tables.GetStageData(stageId) is not { } stage) return;
        progress.ClearUpTo(stage.prevStage, stars);
        progress.playerData.clearedStageList.Add(new() { stageId = stageId, star = stars });
        progress.SetAchvEvent(stage.clearAchv, 1);
        foreach (var cartoon in (string[])[stage.dl_pre_battle, stage.dl_pre_boss, stage.dl_victory])
            if (cartoon != "") progress.SetCDialogueViewed(cartoon);
    }

    static void FinishLessons(PlayerDataManager progress)
    {
        progress.VerifyPlayerData();
        foreach (var flag in LessonFlags) progress.AddGameProgressEvent(flag);
        foreach (var button in Enum.GetValues<LobbyBtnType>().Except([LobbyBtnType.NEXT])) progress.UnlockLobbyBtn(button);
        progress.ClearUpTo(Config.FirstStageID);
        progress.SkipIntro();
        // Both dates get the same instant; PlayHalfway later moves startDate back from it.
        progress.playerData.startDate = progress.lastConnectedTime = TimeManager.GetRealTime;
        progress.playerData.techLevel[(int)TechType.LV] = 2;
        (progress.playerData.gold, progress.playerData.dia) = (300, 30);
        progress.SetAchvEvent("CONNECT", 1);
    }

    static void PlayHalfway(PlayerDataManager progress)
    {
        var record = progress.playerData;
        var story = Tables.GetAllStageData_Story().FindAll(stage => !stage.isHard && !stage.isHell);
        // Integer division rounds down, so 11 stages give 5. Stars run 3, 2, 1, 3 and so on by
        // position, but stages that FinishLessons has cleared keep their 3.
        foreach (var (index, stage) in story.Take(story.Count / 2).Index()) progress.ClearUpTo(stage.id, stars: 3 - index % 3);
        (record.gold, record.dia, record.censer, record.techLevel) = (48_250, 420, 135, [24, 14, 12, 8, 9, 5]);
        record.startDate = record.startDate.AddDays(-6);
        record.realConnectedDays = 5;

        // Each tier up to the sixth, the fourth in pairs, so that there is something to transcend.
        var weapons = Tables.GetAllWeaponData().FindAll(row => row.isGacha && row.tier <= 6);
        // Keeps every other weapon, then numbers the kept ones afresh, so that index % 4 below
        // steps evenly through enhancements 0 to 3.
        foreach (var (index, row) in weapons.Where((row, at) => at % 2 == 0).Index())
        {
            Own(progress, row, enhance: row.tier == 4 ? Config.Wep_MaxEnhance : index % 4);
            if (row.tier == 4) progress.AcquireWeapon(row.id);
        }
        // Must follow the loop, as it chooses among the weapons owned by then.
        EquipStrongest(progress);

        foreach (var charm in Tables.GetAllCharmData().Where(row => !row.id.StartsWith("CHARM_SYS_")).Take(5))
            progress.AcquireCharm(charm.id);
        foreach (var companion in Tables.GetAllCompanionData())
        {
            // Integer division gives 60, 30, 20, 15 and so on. Only the first three companions are
            // befriended, at levels 24, 16 and 8 with 2, 1 and 0 stars; the rest have pieces
            // alone.
            record.companionPieces[companion.index] = 60 / (companion.index + 1);
            if (companion.index < 3) Befriend(progress, companion, level: 24 - 8 * companion.index, stars: 2 - companion.index);
        }
        foreach (var (name, count) in ((string, int)[])[("VICTORY", 30), ("KILL_ENEMY", 400), ("COUNTER", 120), ("PLAYER_LEVEL", 24)])
            progress.SetAchvEvent(name, count);
    }

    static void PlayEverything(PlayerDataManager progress)
    {
        var record = progress.playerData;
        foreach (var stage in Tables.GetAllStageData()) progress.ClearUpTo(stage.id);
        progress.AddGameProgressEvent(Config.ProgressEvent_HardModeOpen);
        progress.AddGameProgressEvent(Config.ProgressEvent_HellModeOpen);
        (record.gold, record.dia, record.censer, record.techLevel) = (123_456_789, 98_765, 43_210, [.. Config.Upg_Max_Level]);
        // Replaces each entry and keeps the length of the list.
        record.chalStageLevels = record.chalStageLevels.ConvertAll(_ => Config.Galaxy_MaxStages);

        // Takes every weapon row, without the draw and tier filter that PlayHalfway applies.
        foreach (var row in Tables.GetAllWeaponData()) Own(progress, row, Config.Wep_MaxEnhance);
        EquipStrongest(progress);
        foreach (var charm in Tables.GetAllCharmData())
        {
            progress.AcquireCharm(charm.id);
            progress.ViewCharm(charm.id);
        }
        // Each star count from 0 to the maximum adds one block of levels, hence the + 1: with 5
        // stars and 10 levels per star it would be 60.
        const int HighestLevel = (Config.Companion_MaxStar + 1) * Config.Companion_LevelLimitPerStar;
        foreach (var companion in Tables.GetAllCompanionData()) Befriend(progress, companion, HighestLevel, Config.Companion_MaxStar);
        // Comes last, so that events set while clearing stages cannot change the finished entries.
        // Only entries already in the list are completed, and each needs its achievement row, or
        // this throws.
        foreach (var entry in record.achvProgressList)
            (entry.eventCount, entry.isCleared, entry.isRewarded) = (Tables.GetAchievementData(entry.achvId)!.clearContAmount, true, true);
    }

    /// <summary>
    /// Enhancement is given as the total experience that level requires, not as a level. The weapon
    /// is also marked as viewed.
    /// </summary>
    static void Own(PlayerDataManager progress, RawData_Weapon row, int enhance)
    {
        var weapon = progress.AcquireWeapon(row.id)!;
        (weapon.accExp, weapon.viewed) = (Tables.GetWepEnhReqExp_Accumulative(enhance), true);
    }

    /// <summary>
    /// Needs at least one owned weapon, or it throws; among equal attack values the first in the
    /// list wins.
    /// </summary>
    static void EquipStrongest(PlayerDataManager progress) =>
        progress.EquipWeapon(progress.GetWeaponOwnList().MaxBy(weapon => weapon.atk)!.index);

    /// <summary>
    /// The companion's index addresses both lists, so level and stars stay in step.
    /// </summary>
    public static void Befriend(PlayerDataManager progress, RawData_Companion companion, int level, int stars)
    {
        (progress.playerData.companionLevels[companion.index], progress.playerData.companionStars[companion.index]) = (level, stars);
        // Only the first companion befriended becomes partner; later calls leave that choice
        // alone.
        if (progress.curPartner == "") progress.SetPartner(companion.id);
    }
}
