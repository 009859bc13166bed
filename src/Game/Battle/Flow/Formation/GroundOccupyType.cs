namespace Thurible.Game.Battle.Flow;

/// <summary>What stands in a row of the formation. A tail is a row covered by a long unit standing in an earlier one.</summary>
public enum GroundOccupyType { EMPTY, PLAYER, PLAYER_DODGE, ENEMY, ENEMY_TAIL }
