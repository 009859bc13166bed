namespace Thurible.Game.Data;

/// <summary>Loads the design tables once per run and answers every lookup into them.</summary>
public sealed partial class LocalDataManager : SceneSingleton<LocalDataManager>
{
    const string TableErrorCode = "002";

    public DesignTables Tables { get; private set; } = DesignTables.Empty;

    /// <summary>A load was tried; there is never a second try.</summary>
    public bool isDataLoaded { get; private set; }

    public bool LoadFailed { get; private set; }

    /// <summary>Carries a fetched cloud save from the options screen to the start-up scene.</summary>
    public string tempCloudSaveString { get; set; } = "";

    /// <returns>False when the tables are unusable: the error is on its way, and the caller must not touch the save.</returns>
    public bool LoadDataFromLocalData()
    {
        if (isDataLoaded) return !LoadFailed;
        isDataLoaded = true;
        try
        {
            // The tables that wait for their first use are read now, so that a fault in one shows at start-up.
            var tables = DesignTables.PackagedIn(World.Current.Assets);
            tables.ParseRemaining();
            Tables = tables;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            LoadFailed = true;
            Log.Error($"Got: {fault.Message}");
            Log.Error("SaveData Parsing Error!");
            PopupManager.Shared.CreatePopup_ErrorExit(TableErrorCode);
        }
        return !LoadFailed;
    }
}
