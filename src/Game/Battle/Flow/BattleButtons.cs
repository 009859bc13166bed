namespace Thurible.Game.Battle.Flow;

/// <summary>The battle buttons' names, which are also their nodes' names, and the keys that stand for a finger on them.</summary>
public static class BattleButtons
{
    public const string Attack = "BT_Attack";
    public const string Guard = "BT_Guard";
    public const string Dodge = "BT_Dodge";
    public const string Dash = "BT_Dash";
    public const string Skill = "BT_Skill1";
    public const string PetSkill = "BT_Skill_Pet";
    public const string Berserk = "BT_Berserk";
    public const string Pause = "BT_Pause";

    public static Key KeyOf(string button) => button switch
    {
        Attack => Key.J,
        Guard => Key.K,
        Skill => Key.L,
        PetSkill => Key.I,
        Dodge => Key.A,
        Dash => Key.D,
        _ => Key.None,
    };
}
