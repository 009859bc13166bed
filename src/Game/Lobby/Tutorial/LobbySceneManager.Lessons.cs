/*
 * Teaches companions, gifts and equipping, enhancing, and challenges as coroutines, which
 * ProgressEventProc starts through Lesson once a given stage is cleared. A lesson yields one Wait
 * after another, mostly to talk, pause or point at a button until the screen it opens is active.
 * It records a progress event when its goal is reached; until then it stays due and starts again
 * from the top on a later visit. Clearing lobbyInitUI keeps OpenForBusiness, which runs after the
 * lessons, from opening the screen that had been asked for.
 */
namespace Thurible.Game.Lobby;

// The lessons that come with later stages. Each takes the place of the screen that the battle asked for.
public sealed partial class LobbySceneManager
{
    const int WeaponsForEnhancing = 3;

    /// <summary>
    /// Holds back TeachEnhancing: with two weapons the lesson is passed over but stays due, and a
    /// later visit that finds three runs it.
    /// </summary>
    static bool HasSpareWeapons => Progress.GetWeaponOwnList().Count >= WeaponsForEnhancing;

    IEnumerator<Wait> TeachCompanions()
    {
        Progress.lobbyInitUI = E_LobbyUIList.none;
        yield return Talk("DLG_TUTO_UI_COMPANION_PRE");
        Unlock(LobbyBtnType.COMPANION);
        yield return Pause(Beat);
        yield return PointAt(ui_Lobby[LobbyBtnType.COMPANION], until: () => ui_Companion.Node.Active);
        Progress.AddGameProgressEvent(Config.ProgressEvent_CompanionTuto);
    }

    IEnumerator<Wait> TeachGiftsAndEquipping()
    {
        Progress.lobbyInitUI = E_LobbyUIList.none;
        Progress.AddGameProgressEvent(Config.ProgressEvent_StartDailyMission);
        Progress.SetAchvEvent("CONNECT", 1);
        // Registers the button without showing it; ShowAllUnlockedBtn below does that once the
        // gifts are done.
        Progress.UnlockLobbyBtn(LobbyBtnType.DAILY);
        // Gold and weapon have events of their own, so a resumed lesson skips TeachGifts if both
        // are recorded, and skips just the gold step if only that one is.
        if (!IsDone(Config.ProgressEvent_AngelShopTuto_gold) || !IsDone(Config.ProgressEvent_AngelShopTuto_wep))
            yield return Wait.For(TeachGifts());
        ShowAllUnlockedBtn();
        yield return Wait.For(OpenFirstWeapon());

        var equipped = Progress.GetEquipedWeaponInfo().index;
        // Skipped when the weapon on view is already the equipped one, because the step waits for
        // the equipped index to change, and equipping the same weapon would not change it.
        if (ui_Weapon.weaponDetailView.wepInfo?.index != equipped)
        {
            yield return Pause(ShortBeat);
            yield return PointAt(ui_Weapon.weaponDetailView.equipButton, until: () => Progress.GetEquipedWeaponInfo().index != equipped);
        }
        Progress.AddGameProgressEvent(Config.ProgressEvent_AngelShopTuto);
        yield return Pause(ShortBeat);
        yield return Talk("DLG_TUTO_EQUIP_WEAPON");
    }

    IEnumerator<Wait> TeachGifts()
    {
        yield return Cartoon("CD_TUTO6_LOBBY");
        camp.Npc_Cherubim.CheckADReadyAndUpdateCherubimEnable();
        yield return PointAt(camp.Npc_Cherubim, until: () => ui_AngelsGift.Node.Active);
        yield return Talk("DLG_TUTO_UI_ANGELSHOP");
        if (!IsDone(Config.ProgressEvent_AngelShopTuto_gold))
        {
            // Any difference from this amount ends the step, so it must be read before the player
            // can press the button.
            var gold = Progress.gold;
            yield return PointAt(ui_AngelsGift.bt1_Text, until: () => Progress.gold != gold);
            Progress.AddGameProgressEvent(Config.ProgressEvent_AngelShopTuto_gold);
            yield return Pause(Beat);
        }
        yield return PointAt(ui_AngelsGift.bt2_Text, until: () => ui_Gacha_FX.Node.Active);
        // Recorded as soon as the weapon's effect screen appears, so leaving during the show does
        // not bring the step back.
        Progress.AddGameProgressEvent(Config.ProgressEvent_AngelShopTuto_wep);
        focusCurtain.Hide();
        // The curtain is off so that the player can get through the effect screens. The close
        // button is pointed at only when both are gone and the gift popup is on top again.
        yield return Wait.Until(() => PopupManager.Top == ui_AngelsGift && !ui_Gacha_FX.Node.Active && !ui_Gacha_FX_After.Node.Active);
        yield return Pause(Beat);
        yield return PointAt(ui_AngelsGift.CloseBtn, until: () => !ui_AngelsGift.Node.Active);
    }

    IEnumerator<Wait> TeachEnhancing()
    {
        ShowAllUnlockedBtn();
        yield return Cartoon("CD_TUTO7_LOBBY");
        Unlock(LobbyBtnType.ACHIEVEMENT);
        yield return Wait.For(OpenFirstWeapon());
        yield return Pause(ShortBeat);

        var detail = ui_Weapon.weaponDetailView;
        // False for a weapon at the maximum level and also when wepInfo is null. The pointing is
        // then left out, while the talk and the event still follow.
        if (detail.wepInfo?.enhance < Config.Wep_MaxEnhance)
            yield return PointAt(detail.enhanceButton, until: () => detail.weaponEnhance.Node.Active);
        yield return Pause(ShortBeat);
        yield return Talk("DLG_TUTO_UI_ENHANCE");
        // Recorded before the player is let loose on the weapon screen, so leaving from there does
        // not repeat the lesson.
        Progress.AddGameProgressEvent(Config.ProgressEvent_WeaponEnhanceTuto);
        focusCurtain.Hide();
        yield return Wait.While(() => ui_Weapon.Node.Active);
        Progress.lobbyInitUI = E_LobbyUIList.none;
    }

    IEnumerator<Wait> TeachChallenges()
    {
        Progress.lobbyInitUI = E_LobbyUIList.none;
        yield return Talk("DLG_TUTO_GALAXY1");
        Unlock(LobbyBtnType.GALAXY);
        yield return Pause(Beat);
        yield return PointAt(ui_Lobby[LobbyBtnType.GALAXY], until: () => ui_Galaxy.Node.Active);
        yield return Pause(0.2f);
        yield return Talk("DLG_TUTO_GALAXY2");
        yield return PointAt(ui_Galaxy.ChalBtn, until: () => ui_Galaxy.ChalUI.Node.Active);
        yield return Pause(ShortBeat);
        yield return Talk("DLG_TUTO_CHAL");
        Progress.AddGameProgressEvent(Config.ProgressEvent_GalaxyTuto);
    }

    /// <summary>
    /// Shared by the equipping and enhancing lessons, which both call ShowAllUnlockedBtn first so
    /// that the weapon button is there to point at. It ends with the detail view open, and the
    /// callers read the chosen weapon from that view. frontestWeapon is read only after the weapon
    /// screen has become active.
    /// </summary>
    IEnumerator<Wait> OpenFirstWeapon()
    {
        yield return Pause(Beat);
        yield return PointAt(ui_Lobby[LobbyBtnType.WEAPON], until: () => ui_Weapon.Node.Active);
        yield return Pause(ShortBeat);
        yield return PointAt(ui_Weapon.frontestWeapon, until: () => ui_Weapon.weaponDetailView.Node.Active);
    }
}
