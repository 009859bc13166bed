namespace Thurible.Game.Battle.Hud;

// The bars over units, which live in the world, and the one at the top of the screen.
public sealed partial class BattleUIManager
{
    const int FirstBars = 30, MostBars = 300;

    readonly ObjectPool hpBars = new(new(nameof(BattleHpBar), BattleHpBar.Build), FirstBars, MostBars, Director.layerBattleWidgetUI);
    readonly ObjectPool castingBars =
        new(new(nameof(BattleSkillCastingBar), BattleSkillCastingBar.Build), FirstBars, MostBars, Director.layerBattleUI);

    public void CreateHpBar(int unitUid) => hpBars.GetObject().Require<BattleHpBar>().Init(Director.GetUnitById(unitUid)!);

    public void ShowBossHpBar(int unitUid) => bossHpBar.Init(Director.GetUnitById(unitUid)!);

    public bool HasBossHpBar(Unit unit) => bossHpBar.host == unit;

    // By their layer: a bar that is itself switched off counts as free in its pool.
    public void ShowAllHpBar() => Director.layerBattleWidgetUI.Active = true;

    public void HideAllHpBar() => Director.layerBattleWidgetUI.Active = false;

    public void CreateSkillCastingBar(int unitUid, RawData_Skill skill)
    {
        RemoveSkillCastingBar(unitUid);
        if (Director.GetUnitById(unitUid) is { } caster)
            castingBars.GetObject().Require<BattleSkillCastingBar>().Init(caster, skill.battleBtnSprite, skill.castingTime);
    }

    public void RemoveSkillCastingBar(int unitUid)
    {
        foreach (var child in Director.layerBattleUI.Children)
            if (child.Active && child.Get<BattleSkillCastingBar>()?.hostUid == unitUid) child.Active = false;
    }
}
