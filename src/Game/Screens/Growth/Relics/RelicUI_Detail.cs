namespace Thurible.Game.Screens.Growth;

/// <summary>The chosen charm: its story and its switch, or its silhouette and where to find it.</summary>
public sealed partial class RelicUI_Detail : Component
{
    const string Secret = "???";

    JournalUI_CharmItem? charmIcon;
    Action? wayToDrop;

    public void SetCharmData(JournalUI_CharmItem icon)
    {
        charmIcon?.OnOffOutline(false);
        charmIcon = icon;
        icon.OnOffOutline(true);
        var (charm, known) = (icon.charmData, icon.count > 0);
        (charmSprite.SpriteName, charmSprite.Color) = (charm.texture, known ? Color.White : Color.Black);
        charmNameLabel.SetLocaleText(known ? charm.name : "T_RELIC_INFO_UNKNOWN");
        (charmFxLabel.Text, charmDescLabel.Text) = known ? (Texts.Get(charm.fxDesc), Texts.Get(charm.desc)) : (Secret, Secret);
        charmDropObject.Active = !known && charm.whereToGet != "";
        if (charmDropObject.Active) charmDropLabel.SetLocaleText(charm.whereToGet);
        // Framed, with its button, only where a screen shows the place; otherwise the note is plain writing.
        wayToDrop = charmDropObject.Active ? CharmSource.WayTo(charm.id) : null;
        FrameDropNote(wayToDrop is not null);
        charmActiveCheckerObject.Active = known;
        activeSwitch.IsOn = aura.Active = known && PlayerDataManager.Shared.IsCharmActivated(charm.id);
        arrival.Restart();
    }

    /// <summary>
    /// The where-to-get button: to the screen that shows where the charm is found, or a toast while none does. That screen opens over
    /// this one, so that its back leads here.
    /// </summary>
    void GoDropPage()
    {
        if (wayToDrop is null)
        {
            PopupManager.Shared.CreatePopup_Refusal("T_NOT_MADE", Config.TexName_Relic);
            return;
        }
        wayToDrop();
    }

    void ToggleCharmActive()
    {
        activeSwitch.IsOn = aura.Active = PlayerDataManager.Shared.ToggleCharmActive(charmIcon!.charmData.id);
        charmIcon.UpdateCharmCount();
        SoundManager.Shared.PlaySfx(aura.Active ? "Buff" : Config.SFX_Click_Negative);
        if (aura.Active) Flourish.Flash(charmSprite, 200, Theme.Gold);
    }
}
