/*
 * Builds illustrated notes and shows them one at a time. A factory method picks the title, text
 * and row of pictures, and Note assembles them into a dialog with one button. The caller hands the
 * resulting popup to Read, which opens it, waits and destroys it, so a note serves for one reading
 * and must be built anew for the next.
 */
namespace Thurible.Game.Lobby;

/// <summary>The illustrated notes of the lessons. Each is built when it is needed, and gone once it is closed.</summary>
public static class TutorialPopups
{
    const float SecondsBeforeClosing = 0.8f;

    public static BasePopup Mission() => Note("Tuto_Popup_Mission", "T_TUTO_MISSION_TITLE", Kit.Body("T_TUTO_MISSION", 820),
        Kit.Icon("ui_icon_lobby_story", 160), Arrow(), Kit.Icon("ui_icon_map", 160), Arrow(), Kit.Icon(Config.TexName_Censer, 160));

    public static BasePopup Menus() => Note("Tuto_Popup_Menus", "T_TUTO_MENUS_TITLE", Kit.Body("T_TUTO_MENUS", 900),
        Captioned("ui_icon_lobby_lvup", "T_MENU_LVUP"), Captioned(Config.TexName_Weapon, "T_MENU_WEAPON"),
        Captioned(Config.TexName_Relic, "T_MENU_RELIC"), Captioned("ui_icon_lobby_shop", "T_MENU_SHOP"),
        Captioned("ui_icon_lobby_journal", "T_MENU_JOURNAL"));

    /// <summary>
    /// The pictures run in sequence: both points whole, then one broken, then both broken with the
    /// goblin stunned.
    /// </summary>
    public static BasePopup GuardPoints() => Note("Tuto_Popup_Gp", "T_TUTO_GP_TITLE", Keyed("T_TUTO_GP", Key.K),
        Goblin("idle", "hud_gp", "hud_gp"), Arrow(), Goblin("idle", "hud_gp", "hud_gp_broken"),
        Arrow(), Goblin("stunned", "hud_gp_broken", "hud_gp_broken"));

    /// <summary>
    /// Read from left to right, the pictures say that attacking and guarding lead to the skill.
    /// </summary>
    public static BasePopup SkillGauge() => Note("Tuto_Popup_SkillGuage", "T_TUTO_GAUGE_TITLE", Keyed("T_TUTO_GAUGE", Key.L),
        Control(BattleBtnType.ATTACK), Kit.Icon("ui_icon_plus", 64), Control(BattleBtnType.GUARD), Arrow(), Control(BattleBtnType.SKILL));

    public static BasePopup DoubleParry() => Note("Tuto_Popup_SeqParry", "T_TUTO_SEQ_TITLE", Keyed("T_TUTO_SEQ", Key.K),
        Control(BattleBtnType.GUARD), Control(BattleBtnType.GUARD), Kit.Icon("ui_icon_back", 90),
        Kit.Icon("pv_goblin_dagger", 190), Kit.Icon("pv_goblin_dagger", 190));

    public static BasePopup Dash() => Note("Tuto_Popup_Dash", "T_TUTO_DASH_TITLE", Keyed("T_TUTO_DASH", Key.D),
        Control(BattleBtnType.DASH), Arrow(), Kit.Icon("pv_goblin_archer", 190), Kit.Icon("pv_goblin_dagger", 190));

    /// <summary>Opens the note in the current scene, and waits until the player has closed it.</summary>
    public static IEnumerator<Wait> Read(BasePopup note)
    {
        // Detached from any parent first, so that the note does not depend on another node being
        // active.
        note.Node.SetParent(null);
        note.Pop();
        SoundManager.Shared.PlaySfx("UI_Popup");
        // The node going inactive is the sign that the note was closed, whichever way that
        // happened. Destroying it any earlier would take the note from under the player.
        yield return Wait.While(() => note.Node.Active);
        note.Node.Destroy();
    }

    static BasePopup Note(string name, string titleId, Label explanation, params ReadOnlySpan<Node> pictures)
    {
        // Created before its widgets because the button needs note.Close and the delay is set on
        // the note; it joins the dialog's node only at the end.
        var note = new BasePopup();
        var illustration = Kit.Well(960, 270).With(Kit.Row(22, pictures));
        var done = Kit.Button("T_OK", Tone.Go, note.Close).WithHotkey(Key.Confirm);
        // A player who is hurrying through the dialogue before must not close the note unread.
        done.Interactable = false;
        // The button starts out disabled and answers after 0.8 seconds. Without this call the
        // player could not close the note with it.
        note.Defer(() => done.Interactable = true, SecondsBeforeClosing);
        // Add gives back the component it was given, so callers receive the popup and not the
        // dialog's node.
        return Kit.Dialog(name, titleId, null, illustration, explanation, done).Add(note);
    }

    /// <summary>
    /// The key is formatted into the text here, so the label gets a finished string through
    /// Kit.Value, where the other notes pass a text id to Kit.Body.
    /// </summary>
    static Label Keyed(string textId, Key key) => Kit.Value(Texts.Format(textId, key)).Wrapped(900);

    static Image Arrow() => Kit.Icon("ui_icon_arrow", 76);

    static Widget Captioned(string icon, string textId) =>
        Kit.Group(160, 180, Kit.Icon(icon, 130).At(0, 22), Kit.Text(textId, 28, 170).At(0, -72));

    static Widget Control(BattleBtnType type)
    {
        // Takes the picture and key cap from the shared list of controls, so the note matches
        // them. First throws if the list has no entry of this type.
        var look = ControlLook.All.First(control => control.Type == type);
        return Kit.Group(160, 190, look.Picture(156).At(0, 12), look.KeyCap().At(0, -72));
    }

    /// <summary>
    /// Sets two point icons side by side above a figure playing the given clip. The figure must
    /// contain an Animator, at whatever depth, or the call fails.
    /// </summary>
    static Widget Goblin(string clip, string firstPoint, string secondPoint)
    {
        var goblin = Kit.Figure("anim_goblin_sword", 78).At(0, -114);
        goblin.Find<Animator>(Among.All)!.Play(clip);
        return Kit.Group(200, 240, goblin, Kit.Row(4, Kit.Icon(firstPoint, 52), Kit.Icon(secondPoint, 52)).At(0, 94));
    }
}
