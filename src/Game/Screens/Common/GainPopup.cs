/*
 * Build lays out one dialog around the popup's own icon and labels; each later Pop of a subclass
 * passes a table row's texts and picture to Show, which overwrites those same widgets and opens
 * the popup.
 */
namespace Thurible.Game.Screens.Common;

/// <summary>Celebrates something that the player has just won.</summary>
public abstract class GainPopup : BasePopup
{
    readonly Image icon = Kit.Icon(null, 190);
    readonly Label nameText = Kit.Value("", 46, 700).Colored(Theme.Gold);
    readonly Label descText = Kit.Body();

    public static T Build<T>(string name, string titleId) where T : GainPopup, new()
    {
        var popup = new T();
        // What is won is what the popup shows: notices keep off it.
        popup.icon.Node.Add(new KeepClear());
        var prize = Kit.Group(0, 230, Kit.Rays(420, Theme.Gold), popup.icon.Pulsing(), Kit.Burst(260, Theme.Gold));
        var done = Kit.Button("T_OK", Tone.Go, popup.Close).WithHotkey(Key.Confirm);
        // The null stands where other dialogs pass popup.Close, so closing is left to the button
        // and its hotkey.
        return Kit.Dialog(name, titleId, null, prize, popup.nameText, popup.descText, done).Add(popup);
    }

    protected void Show(string nameId, string descriptionId, string sprite)
    {
        SoundManager.Shared.PlaySfx("UI_Power_Up");
        nameText.SetLocaleText(nameId);
        descText.SetLocaleText(descriptionId);
        icon.SpriteName = sprite;
        // Comes last, so that the popup never opens on the previous prize.
        Pop();
    }
}

public sealed class SkillGetPopup : GainPopup
{
    public void Pop(RawData_MetaSkill skill) => Show(skill.name, skill.desc, skill.icon);
}

public sealed class CharmGetPopup : GainPopup
{
    public void Pop(RawData_Charm charm) => Show(charm.name, charm.fxDesc, charm.texture);
}
