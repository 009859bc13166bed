/*
 * Shows a companion in brief and hands a tap on to the screen, which focuses the card with the
 * same id. Build makes the tappable node and attaches the component to it; the level stays blank
 * until Refresh reads the player's progress.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>A companion at a glance: face, level and the partner's flag. A tap brings its card into view.</summary>
public sealed class ui_CompanionItem_Small(RawData_Companion def, CompanionUI screen) : Component
{
    const float Width = 218, Height = 108;

    static readonly Color Stranger = new(0.55f, 0.52f, 0.64f);

    readonly Image face = Kit.Icon(def.face, 76).At(-64, 0);
    readonly Label levelLabel = Kit.Value("", 27, 132).At(40, 0).Named("Level");
    readonly Node partnerFlag = Kit.Icon("ui_icon_partner", 54).At(-92, 36).Named("partnerFlag");

    public static ui_CompanionItem_Small Build(RawData_Companion def, CompanionUI screen)
    {
        var icon = new ui_CompanionItem_Small(def, screen);
        // The tap area needs the instance's ClickFocus and its parts, so the instance is made
        // first and added to the finished node last.
        return Kit.Tappable($"Face_{def.id}", Width, Height, icon.ClickFocus,
            Kit.Card(Width, Height), icon.face, icon.levelLabel, icon.partnerFlag).Node.Add(icon);
    }

    public void Refresh()
    {
        var progress = PlayerDataManager.Shared;
        levelLabel.Text = TextFormatter.Level(progress.GetCompanionLevel(def.id));
        // Face and level share one tint, dimmed until the companion is acquired.
        face.Node.Tint = levelLabel.Node.Tint = progress.IsCompanionAccquired(def.id) ? Color.White : Stranger;
        partnerFlag.Active = progress.curPartner == def.id;
    }

    public void ClickFocus() => screen.FocusCard(def.id);
}
