namespace Thurible.Game.Data;

public enum E_LobbyUIList
{
    none, ui_Lobby, ui_Lvup, ui_Weapon, ui_Relic, ui_Skill, ui_Shop, ui_Journal, ui_Objective, ui_Stage,
    ui_Story, ui_Option, ui_Daily, ui_Companion, ui_Galaxy, ui_Challenge,
}

/// <summary>Saved by number.</summary>
public enum LobbyBtnType { LVUP, WEAPON, RELIC, SHOP, ACHIEVEMENT, WORLDMAP, RESOURCE, NEXT, MISSION, DAILY, COMPANION, GALAXY }

/// <summary>Indexes the saved button positions.</summary>
public enum BattleBtnType { NONE, ATTACK, DASH, GUARD, DODGE, SKILL, PETSKILL }

/// <summary>What weapon icons show. Saved by number.</summary>
public enum WeaponUI_InfoShowType { NONE, STAR, ATK }

public enum E_POPUP_DECOTYPE { NONE, GOLD_DOUBLER, DIA_DOUBLER, CENSER_DOUBLER }

/// <summary>The edge of the screen that an element hangs on.</summary>
public enum E_AnchorDir { NONE, LEFT, RIGHT }
