/*
 * Shows each chapter's enemies in mid-attack, as a still and as a strip, and adds one sheet of
 * figures. For the fights, Versus gives the setup, and Attack lines the enemies up and has each
 * use the skill that the given function picks for it. Figures needs no fight, only the unit
 * tables.
 */
namespace Thurible.Workshop.Shots;

/// <summary>Each chapter's ordinary enemies attacking together, and every fighter's figure on one sheet.</summary>
public static class EnemyShots
{
    const int Columns = 9;

    /// <summary>
    /// The still uses a basic skill for everyone; the strip prefers an enemy's active skill and
    /// falls back on a basic one where that is empty.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Bestiary.Chapters.SelectMany(chapter => new Shot[]
        {
            new($"enemies-{chapter.Place}", Versus(chapter.StageId, chapter.UnitIds), game => Attack(game, SkillInReach).Seconds(0.72f)),
            new($"enemies-{chapter.Place}-strip", Versus(chapter.StageId, chapter.UnitIds),
                game => Attack(game, enemy => enemy.def.activeSkill is "" ? SkillInReach(enemy) : enemy.def.activeSkill))
            {
                Frames = 12,
                Every = 19,
            },
        }),
        new("enemies-all-figures", game => game.Show([Backdrop.Build("bg_sanctuary").Scaled(Backdrop.CanvasScale), .. Figures()])),
    ];

    static GameSetup Versus(string stageId, string[] unitIds) => Saves.AfterTutorial.AgainstOn(stageId, unitIds);

    /// <summary>
    /// Out of melee range, the far melee skills come first, then ranged ones, then plain melee; an
    /// enemy with none of them makes First throw.
    /// </summary>
    static string SkillInReach(Unit enemy) => enemy.isEnemyInRange_Melee
        ? enemy.def.BasicMeleeSkills[0]
        : enemy.def.BasicMeleeFarSkills.Concat(enemy.def.BasicRangedSkills).Concat(enemy.def.BasicMeleeSkills).First();

    static TestGame Attack(TestGame game, Func<Unit, string> skillOf)
    {
        var battle = BattleManager.Shared;
        game.Until(() => battle.enemies.Count > 0);
        battle.player.SetNoDmgMode(60, false);
        foreach (var enemy in battle.enemies)
        {
            // No attack of its own choosing, so that the line forms up undisturbed.
            enemy.originStat.atkSpd = 0;
            enemy.ResetBasicAtkCooltime();
        }
        game.Engage().Seconds(3);
        // Skills are picked only now, as the choice depends on the range after lining up, and no
        // tick passes between them, so all start together.
        foreach (var enemy in battle.enemies) enemy.UseSkill(skillOf(enemy), true);
        return game;
    }

    /// <summary>Drawn to one height, so that a boss does not hide its neighbours.</summary>
    static IEnumerable<Node> Figures()
    {
        LocalDataManager.Shared.LoadDataFromLocalData();
        // Units that share an animRoot appear once, by their first row.
        var rows = LocalDataManager.Shared.Tables.Units.Values.DistinctBy(row => row.animRoot).ToList();
        // Rows are rounded up: 20 figures in 9 columns need 28 / 9 = 3.
        var cell = Canvas.Size / new Vector2(Columns, (rows.Count + Columns - 1) / Columns);
        // The half centres each figure in its cell, counting from the top left, so figure 10
        // stands second in the second row.
        return rows.Select((row, i) => Kit.Prop("pv_" + row.id_short).Scaled(Math.Min(cell.X, cell.Y) / 400)
            .At((i % Columns + 0.5f) * cell.X - Canvas.Size.X / 2, Canvas.Size.Y / 2 - (i / Columns + 0.5f) * cell.Y));
    }
}
