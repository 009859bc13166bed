namespace Thurible.Game.Battle.Hud;

/// <summary>How one of the six control buttons looks and where it is designed to lie.</summary>
/// <param name="Name">One of the <see cref="BattleButtons"/>.</param>
public sealed record ControlLook(BattleBtnType Type, string Name, Vector2 Home, float Size, string Disc, string HintId)
{
    public static readonly ControlLook[] All =
    [
        new(BattleBtnType.ATTACK, BattleButtons.Attack, new(808, -380), 216, "hud_face_red", "T_KEY_ATTACK"),
        new(BattleBtnType.GUARD, BattleButtons.Guard, new(590, -402), 174, "hud_face_blue", "T_KEY_GUARD"),
        new(BattleBtnType.SKILL, BattleButtons.Skill, new(410, -414), 150, "hud_face_dusk", "T_KEY_SKILL"),
        new(BattleBtnType.PETSKILL, BattleButtons.PetSkill, new(250, -422), 134, "hud_face_dusk", "T_KEY_PETSKILL"),
        new(BattleBtnType.DODGE, BattleButtons.Dodge, new(-830, -410), 152, "hud_face_dusk", "T_KEY_DODGE"),
        new(BattleBtnType.DASH, BattleButtons.Dash, new(-650, -410), 152, "hud_face_dusk", "T_KEY_DASH"),
    ];

    public Image KeyCap() => Kit.KeyCap(BattleButtons.KeyOf(Name).ToString());

    const string NoPartnerIcon = "ui_icon_lobby_companion";

    bool IsSkill => Type is BattleBtnType.SKILL or BattleBtnType.PETSKILL;

    /// <summary>
    /// The coloured disc and its picture, which for the two skills is that of the weapon and the partner chosen now. A battle's own
    /// buttons are dressed for the fight as it starts, and so are built <paramref name="bare"/> of the two.
    /// </summary>
    public Node Face(float size, bool bare = false)
    {
        var icon = Kit.Icon(bare && IsSkill ? BareIcon() : Icon(), size * (IsSkill ? 0.82f : 0.62f));
        if (Type == BattleBtnType.DASH) icon.Node.ScaleX = -1;
        return new("Face", Kit.Icon(Disc, size), icon);
    }

    /// <summary>The whole button at rest, without its key.</summary>
    public Node Picture(float size) => new("Picture", Kit.Icon("hud_rim", size), Face(size));

    string? Icon()
    {
        var (tables, progress) = (LocalDataManager.Shared, PlayerDataManager.Shared);
        return Type switch
        {
            BattleBtnType.ATTACK => "ui_icon_sword",
            BattleBtnType.GUARD => "ui_icon_shield",
            BattleBtnType.SKILL => SkillIcon(tables.GetWeaponSkillData(tables.GetWeaponData(progress.GetEquipedWeaponInfo().wepId)!.wep_skill)!),
            BattleBtnType.PETSKILL => PartnerFace(progress.curPartner) ?? NoPartnerIcon,
            _ => "ui_icon_back",
        };
    }

    string? BareIcon() => Type == BattleBtnType.PETSKILL ? NoPartnerIcon : null;

    /// <summary>The picture of a weapon's skill on its button.</summary>
    public static string? SkillIcon(RawData_WeaponSkill weaponSkill) =>
        LocalDataManager.Shared.GetSkillData(weaponSkill.skillId)?.battleBtnSprite;

    /// <summary>The partner's face; none for no partner.</summary>
    public static string? PartnerFace(string companionId) =>
        companionId.IsNullStr() ? null : LocalDataManager.Shared.GetCompanionData(companionId)?.face;
}
