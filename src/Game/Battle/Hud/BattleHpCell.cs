namespace Thurible.Game.Battle.Hud;

/// <summary>A heart of the hero's health bar, lit while its cell is full, and drawn hollow once it is spent.</summary>
public sealed class BattleHpCell : LitIcon
{
    public static BattleHpCell Build(float size) => Build(new BattleHpCell(), "ui_icon_heart", size, "ui_icon_heart_empty");
}
