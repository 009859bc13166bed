/*
 * Classifies units and damage; E_UnitSpace's order must match Config's unit space arrays.
 */
namespace Thurible.Game.Data;

public enum UnitType { PLAYER, ENEMY, BOSS, PET }

public enum Camp { ALLY, ENEMY, NONE }

/// <summary>
/// The values serve as a sign along x.
/// </summary>
public enum ViewDir { LEFT = -1, RIGHT = 1 }

/// <summary>A unit's kind of being.</summary>
public enum E_UnitSpace { HUMAN, DEVIL, ANGEL, OTHER }

public enum BattleDistance { MELEE, RANGED }

public enum DamageType { NONE, HEAL, PHYS, MAGIC, PURE, BUFF_NODMG, PARRY }
