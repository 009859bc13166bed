/*
 * Holds one instance of each description and gain popup under a single node, and opens the right
 * one for what a caller wants explained. Callers pass either a table row, which goes straight to
 * its popup, or a type or id, which is looked up first; a failed lookup opens nothing. Since the
 * instances are reused, each call fills the same popup anew.
 */
namespace Thurible.Game.Screens.Common;

/// <summary>The description popups that the hub and the battle each have one set of. Positions are in screen space.</summary>
public sealed class Tooltips : SceneController<Tooltips>
{
    readonly DescPopup ui_Desc = Tooltip.Build<DescPopup>("ui_Desc");
    readonly ItemTypeDescPopup ui_ItemTypeDesc = Tooltip.Build<ItemTypeDescPopup>("ui_ItemTypeDesc");
    readonly CharmDescPopup ui_CharmDesc = Tooltip.Build<CharmDescPopup>("ui_CharmDesc");
    readonly PieceDescPopup ui_PieceDesc = Tooltip.Build<PieceDescPopup>("ui_PieceDesc");
    readonly SkillDescPopup ui_SkillDesc = Tooltip.Build<SkillDescPopup>("ui_SkillDesc");
    readonly WeaponDescPopup ui_WeaponDesc = WeaponDescPopup.Build();
    readonly SkillGetPopup ui_SkillGet = GainPopup.Build<SkillGetPopup>("ui_SkillGet", "T_SKILL_GET");
    readonly CharmGetPopup ui_CharmGet = GainPopup.Build<CharmGetPopup>("ui_CharmGetPopup", "T_CHARM_GET");

    static LocalDataManager Data => LocalDataManager.Shared;

    public static Tooltips Build()
    {
        // Each popup field has to be listed here as well, since this is what puts the popups under
        // the node.
        var tips = new Tooltips().OnNode("Tooltips");
        return tips.With(tips.ui_Desc, tips.ui_ItemTypeDesc, tips.ui_CharmDesc, tips.ui_PieceDesc, tips.ui_SkillDesc)
            .With(tips.ui_WeaponDesc, tips.ui_SkillGet, tips.ui_CharmGet);
    }

    /// <summary>Explains a reward as the tables give it; boxes and points have nothing to say.</summary>
    public void PopupItemDesc(ItemType type, string amount, Vector2 worldPos)
    {
        // The meaning of the amount depends on the type: currencies ignore it, while weapons and
        // charms use it as their id. A weapon id missing from the table falls through to the charm
        // test, fails that too, and nothing opens.
        if (type is ItemType.GOLD or ItemType.DIA or ItemType.CENSER) PopupItemTypeDesc(type, worldPos);
        else if (type == ItemType.WEAPON && Data.GetWeaponData(amount) is { } weapon) PopupWeaponDesc(weapon, worldPos, showAtkDelta: true);
        else if (type == ItemType.CHARM && Data.GetCharmData(amount) is { } charm) PopupCharmDesc(charm, worldPos);
    }

    /// <summary>
    /// Both strings are text ids, which the popup resolves, not finished text.
    /// </summary>
    public void PopupDesc(string titleText, string descText, Vector2 worldPos) => ui_Desc.Pop(titleText, descText, worldPos);

    public void PopupItemTypeDesc(ItemType type, Vector2 worldPos)
    {
        if (Data.GetItemTypeData(type) is { } item) ui_ItemTypeDesc.Pop(item, worldPos);
    }

    public void PopupWeaponDesc(RawData_Weapon weapon, Vector2 worldPos, bool showAtkDelta) =>
        ui_WeaponDesc.Pop(weapon, worldPos, showAtkDelta);

    public void PopupCharmDesc(RawData_Charm charm, Vector2 worldPos) => ui_CharmDesc.Pop(charm, worldPos);

    public void PopupPieceDesc(string companionId, Vector2 worldPos)
    {
        if (Data.GetCompanionData(companionId) is { } companion) ui_PieceDesc.Pop(companion, worldPos);
    }

    /// <returns>The popup, whose labels the caller may fill out further.</returns>
    public SkillDescPopup PopupSkillDesc(RawData_MetaSkill skill, Vector2 worldPos)
    {
        // Pop fills and places the slip before it is returned, so what the caller then writes in
        // the labels is not measured for the placing, and lasts only until the next Pop sets them
        // again.
        ui_SkillDesc.Pop(skill, worldPos);
        return ui_SkillDesc;
    }

    public void PopupGetSkill(RawData_MetaSkill skill) => ui_SkillGet.Pop(skill);

    /// <returns>The popup, for a caller who waits for it to close.</returns>
    public BasePopup PopupCharmGet(RawData_Charm charm)
    {
        // Opened before it is returned, so a caller starts waiting on a popup that has already
        // been popped. It is the same instance each time.
        ui_CharmGet.Pop(charm);
        return ui_CharmGet;
    }
}
