namespace Thurible.Game.Data;

/// <summary>Loads the design tables once per run and answers every lookup into them.</summary>
public sealed partial class LocalDataManager : SceneSingleton<LocalDataManager>
{
    const string TableErrorCode = "002";

    public DesignTables Tables { get; private set; } = DesignTables.Empty;

    /// <summary>A load was tried; there is never a second try.</summary>
    public bool isDataLoaded { get; private set; }

    public bool LoadFailed => loadFault is not null;

    /// <summary>Why the tables could not be used, or null.</summary>
    public string? loadFault { get; private set; }

    /// <summary>Carries a fetched cloud save from the options screen to the start-up scene.</summary>
    public string tempCloudSaveString { get; set; } = "";

    /// <summary>Raised with the spreadsheet's answer as it came, before it is parsed.</summary>
    public Signal<string> rawResponseCallback { get; } = new();

    /// <summary>Raised at the end of every parse, whether or not it succeeded.</summary>
    public Signal loadDataCallback { get; } = new();

    /// <returns>False when the tables are unusable: the error is on its way, and the caller must not touch the save.</returns>
    public bool LoadDataFromLocalData()
    {
        if (isDataLoaded) return !LoadFailed;
        isDataLoaded = true;
        return Parse(() => DesignTables.PackagedIn(World.Current.Assets));
    }

    /// <summary>Loads the designers' tables in place of the packaged ones; a later <see cref="LoadDataFromLocalData"/> keeps them.</summary>
    /// <returns>False when the service gave no tables or the tables are unusable.</returns>
    public bool LoadDataFromSheets(ISheetService sheets)
    {
        isDataLoaded = true;
        string answer;
        try
        {
            answer = sheets.FetchAllTables();
        }
        catch (IOException fault)
        {
            Log.Error($"Got: {loadFault = fault.Message}");
            return false;
        }
        RawCallBack(answer);
        return ParseData(answer);
    }

    public void RawCallBack(string response) => rawResponseCallback.Raise(response);

    /// <summary>Builds the tables from text in the packaged form, as the designers' spreadsheet answers.</summary>
    public bool ParseData(string tablesText) => Parse(() => new DesignTables(LocalData.Read(tablesText)));

    // All the tables are built at once, so that a fault in any shows now and nothing is left half loaded.
    bool Parse(Func<DesignTables> read)
    {
        try
        {
            var tables = read();
            tables.ParseRemaining();
            (Tables, loadFault) = (tables, null);
            PreloadFonts();
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            loadFault = fault.Message;
            Log.Error($"Got: {fault.Message}");
            Log.Error("SaveData Parsing Error!");
            PopupManager.Shared.CreatePopup_ErrorExit(TableErrorCode);
        }
        loadDataCallback.Raise();
        return !LoadFailed;
    }
}
