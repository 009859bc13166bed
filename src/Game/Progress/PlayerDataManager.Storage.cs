namespace Thurible.Game.Progress;

// Loading, creating and saving the record.
public sealed partial class PlayerDataManager
{
    public const string StarterWeaponId = "wep_kingdom_001";
    const string StorageErrorCode = "001";

    // In the order in which they are trusted.
    readonly SaveSlot[] slots =
    [
        new("save file", Host.Current.SaveFile, Config.SaveMetaVersion_Key_E3, Config.SaveDataJson_Key_E3, checksVersionKey: false),
        new("preference store", Host.Current.Preferences, Config.SaveMetaVersion_Key, Config.SaveDataJson_Key, checksVersionKey: true),
    ];

    // No save was found, but one may lie in a store that would not open: this run must not put another in its place.
    bool saveIsOutOfReach;

    public bool isCloudSaveEnabled { get; set; }

    /// <summary>Raised when a record has been put in play, whether loaded or new.</summary>
    public Signal LoadDataFinished { get; } = new();

    public void AutoSave()
    {
        LocalSave();
        CloudSave();
        Log.Info("***AutoSaved!!");
    }

    /// <summary>
    /// Writes nothing. What the caller has just changed is small, and is written with the rest at the next save point: at the
    /// latest when the game pauses or quits.
    /// </summary>
    public void AutoSave_Deprecated() { }

    public void LocalSave() => TryLocalSave();

    /// <returns>Whether the next start will find the record as it is now.</returns>
    public bool TryLocalSave()
    {
        // The player may have dismissed the first warning, and must not go on thinking that the game saves.
        if (saveIsOutOfReach) Popups.CreatePopup_ErrorExit(StorageErrorCode);
        if (TextToSave(nameof(LocalSave)) is not { } text) return false;
        var allWritten = true;
        foreach (var slot in slots) allWritten &= slot.Write(text);
        if (!allWritten) Popups.CreatePopup_ErrorExit(StorageErrorCode);
        return allWritten;
    }

    /// <param name="finished">Hears whether it worked; not called while cloud saving is off.</param>
    public void CloudSave(Action<bool>? finished = null)
    {
        if (!isCloudSaveEnabled) return;
        if (TextToSave(nameof(CloudSave)) is { } text) CloudSaveManager.Shared.SaveToCloud(text, finished);
        else finished?.Invoke(false);
    }

    /// <summary>The first sound save text of the local stores; null when they have none.</summary>
    public string? ReadLocalSaveText()
    {
        var text = Array.ConvertAll(slots, slot => slot.Read()).FirstOrDefault(found => found is not null);
        NoteWhetherSaveIsOutOfReach(found: text is not null);
        return text;
    }

    /// <summary>Puts the local save in play, or a new one when there is none to use.</summary>
    public void LoadLocalSavedData()
    {
        if (isSaveDataCreationFinished) return;
        var found = LoadDataFromSaveStore() || LoadDataFromPreferences();
        NoteWhetherSaveIsOutOfReach(found);
        if (!found) CreateNewSave();
        AddWeaponBookInCurrentInventory();
    }

    /// <returns>Whether the save file held a sound record, which is now in play.</returns>
    public bool LoadDataFromSaveStore() => LoadDataFrom(slots[0]);

    /// <returns>Whether the preference store held a sound record of this version, which is now in play.</returns>
    public bool LoadDataFromPreferences() => LoadDataFrom(slots[1]);

    /// <returns>False, with nothing changed, when the text is unsound or a record is in play already.</returns>
    public bool LoadDataFromJsonString(string savedString)
    {
        if (isSaveDataCreationFinished)
        {
            Log.Info(">>>>>>>>>>>>>>>SaveData Already Created!");
            return false;
        }
        if (SaveText.Read(savedString) is not { } loaded) return false;
        // Weapons that the tables do not know are dropped from play, which leaves the stored text the last to hold them.
        if (!loaded.weaponInventory.Exists(SaveText.IsUnknown))
            foreach (var slot in slots) slot.Superseded = savedString;
        PutInPlay(loaded);
        Log.Info("Loading SavedData from JSON Finished");
        return true;
    }

    public void CreateNewSave()
    {
        if (isSaveDataCreationFinished) return;
        var row = Tables.GetWeaponData(StarterWeaponId) ?? throw new InvalidOperationException("The tables are not loaded.");
        var starter = WepOwnInfo.Of(row);
        starter.viewed = true;
        PutInPlay(new()
        {
            uniqueID = Host.Current.Device.Id,
            country = LocalDataManager.GetApplicationLocaleId(),
            techLevel = [1, 0, 0, 0, 0, 0],
            weaponInventory = [starter],
        });
        Log.Info("Creating new SaveData Success!!");
    }

    /// <summary>Fills an empty weapon book with what is owned, for saves made before there was a book.</summary>
    public void AddWeaponBookInCurrentInventory()
    {
        if (playerData.weaponBookList.Count == 0) playerData.weaponInventory.ForEach(weapon => AddWeaponToTheBook(weapon.wepId));
    }

    bool LoadDataFrom(SaveSlot slot)
    {
        if (isSaveDataCreationFinished) return false;
        Log.Info($"Loading the save from the {slot.Name}.");
        return slot.Read() is { } text && LoadDataFromJsonString(text);
    }

    // When no save was found, one may yet lie in a store that would not open.
    void NoteWhetherSaveIsOutOfReach(bool found)
    {
        saveIsOutOfReach = !found && slots.Any(slot => slot.WasUnavailable);
        if (saveIsOutOfReach) Popups.CreatePopup_ErrorExit(StorageErrorCode);
    }

    string? TextToSave(string operation)
    {
        if (record is null) Log.Error($"!!{operation} Error : playerData is EMPTY!!");
        return record is null || saveIsOutOfReach ? null : SaveText.Write(record);
    }

    void PutInPlay(PlayerData loaded)
    {
        record = loaded;
        FitToTables();
        TasksAfterLoadSavedData();
        LoadDataFinished.Raise();
    }

    void TasksAfterLoadSavedData()
    {
        UpdateNewAchvs();
        SoundManager.Shared.SetSfxVolume(playerData.sfxVolume);
        SoundManager.Shared.SetBgmVolume(playerData.bgmVolume);
        UpdateRevealedStage();
        RecollectAllPerks();
    }
}
