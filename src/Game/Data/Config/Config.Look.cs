/*
 * Names the sprites, colours and text keys that screens show, so that a look is changed in one
 * place. The single names are constants, some of which the tier tables of Config combine into a
 * look per tier. The arrays are lookup tables indexed by an enum's number or a grade, so their
 * order is part of their meaning. Adding or moving an enum member means changing the matching
 * arrays in the same way, or screens show the wrong entry or index past the end.
 */
namespace Thurible.Game.Data;

public static partial class Config
{
    // Sprites.
    public const string TexName_Gold = "ui_icon_gold";
    public const string TexName_Dia = "ui_icon_dia";
    public const string TexName_Censer = "ui_icon_censer";
    public const string TexName_Weapon = "ui_icon_lobby_weapon2";
    public const string TexName_Relic = "ui_icon_lobby_relic2";
    public const string TexName_Money = "ui_icon_charm_sys_no_ad";
    /// <summary>
    /// The suffixes rise b, a, s, ss, l1, so the plainest frame is b and not a.
    /// </summary>
    public const string FrameTex_Normal = "ui_frame_item_b";
    public const string FrameTex_Superior = "ui_frame_item_a";
    public const string FrameTex_Rare = "ui_frame_item_s";
    public const string FrameTex_Legendary = "ui_frame_item_ss";
    public const string FrameTex_OverLegend1 = "ui_frame_item_l1";
    public const string BronzeBox_Texture = "ui_icon_tre_box_bronze";
    public const string IronBox_Texture = "ui_icon_tre_box_iron";
    public const string GoldBox_Texture = "ui_icon_tre_box_gold";
    public const string PurpleBox_Texture = "ui_icon_tre_box_purple";

    // Colours, as in label tags.
    public const string Color_Normal = "E2E2E2";
    /// <summary>
    /// The lowest companion tier uses this in place of Color_Normal, which belongs to weapon tier
    /// 1.
    /// </summary>
    public const string Color_Normal_Green = "008714";
    public const string Color_Superior = "FF473D";
    public const string Color_Rare = "FDDB42";
    public const string Color_Legendary = "FF54E8";
    public const string Color_OverLegend1 = "FF8E00";
    public const string Color_GoldCoin = "FFDE01";
    public const string Color_RedError = "E51B1B";
    public const string Color_RedDia = "FF3C37";
    public const string Color_GrayUnable = "878787";
    public const string Color_GreenPsv = "89E457";
    public const string Color_BluePiece = "B9FFFA";
    public const string Color_WhiteCencer = "FFFFFF";

    // By E_UnitSpace, E_WepCate, star grade, hit-point bar, clear grade and WeaponUI_InfoShowType.
    public static readonly string[] TexName_UnitSpaces = ["ui_wepCate_human", "ui_wepCate_devil", "ui_wepCate_angel", "ui_wepCate_other"];
    public static readonly string[] Text_UnitSpaces =
    [
        "T_UNIT_SPACE_HUMAN", "T_UNIT_SPACE_DEVIL", "T_UNIT_SPACE_ANGEL", "T_UNIT_SPACE_UNKNOWN",
    ];
    /// <summary>
    /// Shares its devil, angel and other sprites with TexName_UnitSpaces, so new art under those
    /// names changes both. NONE, at index 0, shows the "other" sprite.
    /// </summary>
    public static readonly string[] TexName_WepCate =
    [
        "ui_wepCate_other", "ui_wepCate_kingdom", "ui_wepCate_devil", "ui_wepCate_angel", "ui_wepCate_mystic",
        "ui_wepCate_easten", "ui_wepCate_fortune", "ui_wepCate_junk",
    ];
    public static readonly string[] Text_WepCate =
    [
        "T_WEP_CATE_NONE", "T_WEP_CATE_KINGDOM", "T_WEP_CATE_DEMONIC", "T_WEP_CATE_ORDER", "T_WEP_CATE_MYSTIC",
        "T_WEP_CATE_EASTEN", "T_WEP_CATE_FORTUNE", "T_WEP_CATE_JUNK",
    ];
    /// <summary>
    /// Runs parallel to Text_WepCate: the same order and endings, with P_ for T_, so a new category
    /// needs an entry in both.
    /// </summary>
    public static readonly string[] Perk_WepCate =
    [
        "P_WEP_CATE_NONE", "P_WEP_CATE_KINGDOM", "P_WEP_CATE_DEMONIC", "P_WEP_CATE_ORDER", "P_WEP_CATE_MYSTIC",
        "P_WEP_CATE_EASTEN", "P_WEP_CATE_FORTUNE", "P_WEP_CATE_JUNK",
    ];
    /// <summary>
    /// Indexed by (tier - 1) / 5 for weapons; tier 13 gives 2, the last entry.
    /// </summary>
    public static readonly string[] TexName_StarGrades = ["ui_icon_star_grey", "ui_icon_star", "ui_icon_star_rainbow"];
    public static readonly string[] Color_HPColors = ["20E01F", "2396FF", "23FBFF", "FB71ED"];
    /// <summary>
    /// Worst to best, three steps to a letter.
    /// </summary>
    public static readonly string[] GradeText = ["D-", "D", "D+", "C-", "C", "C+", "B-", "B", "B+", "A-", "A", "A+", "S-", "S", "S+"];
    /// <summary>
    /// Pairs with GradeText by index, so both need the same length: index 7 is "B" and
    /// T_REPORT_NICK_3_2.
    /// </summary>
    public static readonly string[] GradeTitleText =
    [
        "T_REPORT_NICK_1_1", "T_REPORT_NICK_1_2", "T_REPORT_NICK_1_3", "T_REPORT_NICK_2_1", "T_REPORT_NICK_2_2",
        "T_REPORT_NICK_2_3", "T_REPORT_NICK_3_1", "T_REPORT_NICK_3_2", "T_REPORT_NICK_3_3", "T_REPORT_NICK_4_1",
        "T_REPORT_NICK_4_2", "T_REPORT_NICK_4_3", "T_REPORT_NICK_5_1", "T_REPORT_NICK_5_2", "T_REPORT_NICK_5_3",
    ];
    /// <summary>
    /// The enum counts from 0 and the keys from 1, so NONE takes TITLE1 and ATK takes TITLE3.
    /// </summary>
    public static readonly string[] Wep_ShowInfoTypeText = ["T_WEP_SHOWINFO_TITLE1", "T_WEP_SHOWINFO_TITLE2", "T_WEP_SHOWINFO_TITLE3"];
}
