/*
 * Reads and writes the player's options straight in the record, without asking for a save here.
 * The volume setters also pass the value on to the sound manager, so it takes effect at once.
 * GetLocaleID and GetWeaponInfoShowType have a fallback for when there is no record yet.
 */
namespace Thurible.Game.Progress;

// The player's options. A toggle returns the new value.
public sealed partial class PlayerDataManager
{
    public bool isHapticOn => playerData.isHapticOn;

    public bool isCameraShake => playerData.isCameraShake;

    public bool isHideCompanion => playerData.isHideCompanion;

    public bool isHideCompanionFX => playerData.isHideCompanionFX;

    public bool isAutoCompanionSkill => playerData.isAutoCompanionSkill;

    public LocaleId country => GetLocaleID();

    /// <summary>The record's language; the device's until a record is in play.</summary>
    public static LocaleId GetLocaleID() => Current?.record?.country ?? Tables.regionLocaleId;

    /// <summary>
    /// The record's own value, without the fallback to the device's language that country has.
    /// </summary>
    public LocaleId GetCountry() => playerData.country;

    public void SetCountry(LocaleId locale) => playerData.country = locale;

    public float GetSfxVolume() => playerData.sfxVolume;

    /// <summary>
    /// The inner assignment stores the volume and yields the same value for the sound manager, so
    /// the two cannot drift apart.
    /// </summary>
    public void SetSfxVolume(float value) => SoundManager.Shared.SetSfxVolume(playerData.sfxVolume = value);

    public float GetBgmVolume() => playerData.bgmVolume;

    public void SetBgmVolume(float value) => SoundManager.Shared.SetBgmVolume(playerData.bgmVolume = value);

    public bool ToggleHapticOn() => playerData.isHapticOn = !isHapticOn;

    public bool ToggleCameraShake() => playerData.isCameraShake = !isCameraShake;

    public bool ToggleHideCompanion() => playerData.isHideCompanion = !isHideCompanion;

    public bool ToggleHideCompanionFX() => playerData.isHideCompanionFX = !isHideCompanionFX;

    public bool ToggleAutoCompanionSkill() => playerData.isAutoCompanionSkill = !isAutoCompanionSkill;

    public WeaponUI_InfoShowType GetWeaponInfoShowType() => record?.weaponInfoShowType ?? WeaponUI_InfoShowType.STAR;

    public void SetWeaponInfoShowType(WeaponUI_InfoShowType flag) => playerData.weaponInfoShowType = flag;

    public WeaponUI_InfoShowType ToggleWeaponInfoShowType()
    {
        // Any value other than STAR turns back to STAR, so with no record to read the fallback
        // STAR would lead to ATK.
        SetWeaponInfoShowType(GetWeaponInfoShowType() == WeaponUI_InfoShowType.STAR ? WeaponUI_InfoShowType.ATK : WeaponUI_InfoShowType.STAR);
        return playerData.weaponInfoShowType;
    }

    /// <summary>Zero for a button that was never moved.</summary>
    public Vector2 GetBattleBtnPosition(BattleBtnType button)
    {
        // Indexed by the enum's number. FitToTables pads the list with default entries for the
        // button types, which is where the zero comes from and why the index exists.
        var saved = playerData.battleKeyPositions[(int)button];
        return new(saved.x, saved.y);
    }

    public void SaveBattleBtnPosition(BattleBtnType button, Vector2 position) =>
        playerData.battleKeyPositions[(int)button] = new(position.X, position.Y, 0);
}
