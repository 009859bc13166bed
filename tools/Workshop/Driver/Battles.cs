namespace Thurible.Workshop;

/// <summary>One-line ways into a battle: <c>TestGame.Start(Saves.AfterTutorial.Against("UNIT_E_WOLF"))</c>.</summary>
public static class Battles
{
    const int FirstRearRow = 3;

    static BattleManager Battle => BattleManager.Shared;

    /// <summary>Opens on that stage's battle.</summary>
    public static GameSetup InBattle(this GameSetup save, string stageId) =>
        save.Then(progress => progress.curStage = stageId) with { Scene = BattleScene.Name };

    /// <summary>Opens on a single wave of these units: melee fighters from the front row back, the others from the fourth.</summary>
    public static GameSetup Against(this GameSetup save, params string[] unitIds) => save.AgainstOn("STAGE_1_1", unitIds);

    /// <summary>The same, with the level, scenery and drops of another stage.</summary>
    public static GameSetup AgainstOn(this GameSetup save, string stageId, params string[] unitIds) =>
        save.InBattle(stageId).Then(_ => BattleScene.FightNext([.. LineUp(unitIds)]));

    /// <summary>Steps until an enemy has come face to face with the hero, or as near as it will.</summary>
    public static TestGame Engage(this TestGame game) =>
        game.Until(() => Battle.enemies.Any(enemy => !enemy.isMove && enemy.stateTimer.time > 0));

    /// <summary>Steps until an enemy is that far into an attack.</summary>
    public static TestGame UntilWindUp(this TestGame game, float seconds) =>
        game.Until(() => Battle.enemies.Any(enemy => enemy.state.id.StartsWith("STATE_ATTACK") && enemy.stateTimer.time >= seconds));

    /// <summary>Steps until an enemy's bullet is about to reach the hero.</summary>
    public static TestGame UntilIncoming(this TestGame game, float distance = 3.2f) => game.Until(() =>
        game.FindAll<Bullet>().Any(bullet => bullet.hostUnit is { camp: Camp.ENEMY } && bullet.Node.X - Battle.player.Node.X < distance));

    /// <summary>
    /// Plays as a beginner would: walks up, holds attack, casts the skill whenever it is ready, and closes a lesson's note that
    /// stops the battle once it may be closed.
    /// </summary>
    public static TestGame Mash(this TestGame game, Func<bool> until, float limit = 120) => game.Until(() =>
    {
        var done = until();
        var charged = Battle.skillGuageCount >= PlayerController.Shared.curWeaponSkill.cost;
        var reading = PopupManager.Top is { } note && note.Node.Name.StartsWith("Tuto_Popup", StringComparison.Ordinal);
        SetKey(game, Key.J, !done && !reading && Battle.player.isEnemyInRange_Melee);
        SetKey(game, Key.L, !done && !reading && charged && !game.World.Input.IsDown(Key.L));
        SetKey(game, Key.Confirm, !done && reading && !game.World.Input.IsDown(Key.Confirm));
        return done;
    }, limit);

    static void SetKey(TestGame game, Key key, bool down)
    {
        if (down) game.World.Input.KeyDown(key);
        else game.World.Input.KeyUp(key);
    }

    static IEnumerable<RawData_Wave> LineUp(string[] unitIds)
    {
        var free = 0;
        foreach (var id in unitIds)
        {
            var unit = LocalDataManager.Shared.GetUnitData(id) ?? throw new DriverException($"There is no unit {id}.");
            if (unit.BattleDistance == BattleDistance.RANGED && unit.UnitType != UnitType.BOSS) free = Math.Max(free, FirstRearRow);
            yield return new() { enemyId = unit.id, row = free + 1 };
            free += unit.alignSize;
        }
    }
}
