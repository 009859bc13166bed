namespace Thurible.Game.Data;

/// <summary>The compiled-in settings: limits, prices, rates, times and shared names.</summary>
public static partial class Config
{
    // Identifiers and save keys. NaN marks a position that is not given.
    /// <summary>What the stores call this game.</summary>
    public const string AppId = "com.thurible.game";
    public const float NaN = -9999f;
    public const string PlayerUnitId = "UNIT_PLAYER";
    public const string FirstStageID = "STAGE_1_1";
    public const int SaveMetaVersion = 1;
    public const string SaveMetaVersion_Key = "SaveMetaVersion";
    public const string SaveMetaVersion_Key_E3 = "SaveMetaVersion";
    public const string SaveDataJson_Key = "SaveDataJson";
    public const string SaveDataJson_Key_E3 = "SaveDataE3";

    // Sound.
    public const int Sfx_MaxCount = 100;
    public const float bgmDefaultVolume = 0.6f;
    public const string SFX_Click = "UI_Click_Positive";
    public const string SFX_Click_Negative = "UI_Click_Negative";
    public const string SFX_Click_Tick = "UI_Click_Tick";
    public const string SFX_Error = "UI_Error";
}
