namespace Thurible.Game.Screens.Growth;

/// <summary>A companion at a glance: face, level and the partner's flag.</summary>
public sealed class ui_CompanionItem_Small(RawData_Companion def) : Component
{
    static readonly Color Stranger = new(0.55f, 0.52f, 0.64f);

    readonly Image face = Kit.Icon(def.face, 84).At(-52, 0);
    readonly Label levelLabel = Kit.Value("", 30, 100).At(46, 0).Named("Level");
    readonly Node partnerFlag = Kit.Icon("ui_icon_partner", 54).At(-92, 36).Named("partnerFlag");

    public static ui_CompanionItem_Small Build(RawData_Companion def)
    {
        var icon = new ui_CompanionItem_Small(def);
        return Kit.Card(218, 108).Named($"Face_{def.id}").With(icon.face, icon.levelLabel, icon.partnerFlag).Node.Add(icon);
    }

    public void Refresh()
    {
        var progress = PlayerDataManager.Shared;
        levelLabel.Text = $"Lv.{progress.GetCompanionLevel(def.id)}";
        face.Node.Tint = levelLabel.Node.Tint = progress.IsCompanionAccquired(def.id) ? Color.White : Stranger;
        partnerFlag.Active = progress.curPartner == def.id;
    }
}
