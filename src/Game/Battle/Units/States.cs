/*
 * Names the states that code passes to Unit.ChangeState, as SetStun does with Stunned and Die with
 * Dead; a value changed here must change in the table too.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>The rows of the State table that the rules themselves name.</summary>
public static class States
{
    public const string Idle = "STATE_IDLE";
    public const string Move = "STATE_MOVE";
    public const string MoveBackward = "STATE_MOVE_BACKWARD";
    public const string Casting = "STATE_CASTING";
    public const string Guard = "STATE_GUARD";
    public const string Parried = "STATE_PARRIED";
    public const string Stunned = "STATE_STUNNED";
    public const string Hit = "STATE_HIT";
    public const string Dead = "STATE_DEAD";
    public const string Victory = "STATE_VICTORY";
    /// <summary>
    /// A state id, separate from the "Attack2" marker that PlayerScripts.Flurry listens for.
    /// </summary>
    public const string Attack2 = "STATE_ATTACK2";
    public const string Dash = "STATE_P_DASH";
    public const string Dodge = "STATE_P_DODGE";

    /// <summary>A companion's partner skill.</summary>
    public const string Active = "STATE_ACTIVE";
}
