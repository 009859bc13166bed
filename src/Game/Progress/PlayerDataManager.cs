namespace Thurible.Game.Progress;

public enum E_SCENE { APPLOADING, LOBBY, BATTLE }

/// <summary>
/// Owns the player's record and every rule that changes it, one family of rules to a file.
/// Changes stay in memory until the next <see cref="AutoSave"/>.
/// </summary>
public sealed partial class PlayerDataManager : SceneSingleton<PlayerDataManager>
{
    /// <summary>Carries a currency's new balance.</summary>
    public sealed class MyIntEvent : Signal<int>;

    PlayerData? record;

    public PlayerData playerData => record ?? throw new InvalidOperationException("No save has been loaded yet.");

    /// <summary>A record is in play. Once it is, further loads do nothing.</summary>
    public bool isSaveDataCreationFinished => record is not null;

    // What one scene hands to the next; none of it is saved.
    public E_SCENE curScene { get; set; }

    public bool isShowedIntro { get; set; }

    /// <summary>The screen that the hub opens as it starts.</summary>
    public E_LobbyUIList lobbyInitUI { get; set; }

    /// <summary>The stage to play next.</summary>
    public string curStage { get; set; } = Config.FirstStageID;

    public bool isBattleReplaying { get; set; }

    /// <summary>The lessons of the first battle that the player has passed, which a retry does not teach again.</summary>
    public HashSet<string> passedBattleLessons { get; } = [];

    static LocalDataManager Tables => LocalDataManager.Shared;

    static PopupManager Popups => PopupManager.Shared;

    /// <summary>Sends an analytics event with the hero's level and weapon after its own parameters.</summary>
    public void SendHeroEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var weapon = GetEquipedWeaponInfo();
        AnalyticsManager.Shared.SendEvent(name,
        [
            .. parameters, AnalyticsManager.NewParameter("KnightLevel", KnightLevel), AnalyticsManager.NewParameter("WepID", weapon.wepId),
            AnalyticsManager.NewParameter("WepTier", weapon.tier), AnalyticsManager.NewParameter("WepEnh", weapon.enhance),
        ]);
    }

    protected override void OnAppPause(bool paused) => SaveUnlessStartingUp();

    protected override void OnQuitting() => SaveUnlessStartingUp();

    /// <summary>Sounds the error, and gives the false that the refused operation returns.</summary>
    static bool Buzz()
    {
        SoundManager.Shared.PlaySfx(Config.SFX_Error);
        return false;
    }

    static bool Refuse(string message, string icon)
    {
        Popups.CreateToastPopup($"[{Config.Color_RedError}]{message}[-]", icon);
        return Buzz();
    }

    void SaveUnlessStartingUp()
    {
        if (curScene != E_SCENE.APPLOADING) AutoSave();
    }
}
