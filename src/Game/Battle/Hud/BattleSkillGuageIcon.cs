namespace Thurible.Game.Battle.Hud;

/// <summary>A point of the skill gauge, lit while it is held.</summary>
public sealed class BattleSkillGuageIcon : LitIcon
{
    public static BattleSkillGuageIcon Build(float size) => Build(new BattleSkillGuageIcon(), "hud_pip", size);
}
