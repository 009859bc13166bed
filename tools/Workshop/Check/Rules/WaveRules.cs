/*
 * Checks stages and the enemy waves they link, filing faults and carrying on. The stage pass looks
 * at each list of wave ids and the placing of bosses; the wave pass then looks for unlinked waves
 * and tests each enemy's place in the formation.
 */
namespace Thurible.Workshop.Check;

static class WaveRules
{
    public static void Run(Inspection content)
    {
        var tables = content.Tables;
        bool IsBoss(RawData_Wave enemy) => tables.Units.GetValueOrDefault(enemy.enemyId)?.unitType == "BOSS";

        foreach (var (stage, check) in content.Rows("Stage", tables.Stages))
        {
            check.That(stage.waves.Count > 0, "it has no waves");
            check.MayName(content.Known.Wave, stage.waves);
            check.Unique(stage.waves, "wave");
            // Of waves A, B and C only A and B are searched; an unknown id counts as an empty
            // wave, as MayName has reported it.
            check.That(!stage.waves.SkipLast(1).Any(id => tables.Waves.GetValueOrDefault(id, []).Any(IsBoss)),
                "a boss comes before the last wave");
        }
        var linked = tables.Stages.Values.SelectMany(stage => stage.waves).ToHashSet();
        foreach (var (wave, check) in content.Rows("Wave", tables.Waves))
        {
            check.That(linked.Contains(wave[0].id), "no stage links it");
            check.That(wave.Count(enemy => enemy.isElite || IsBoss(enemy)) <= 1, "it has more than one boss or elite");
            foreach (var enemy in wave)
            {
                check.Names(content.Known.Unit, enemy.enemyId);
                var size = tables.Units.GetValueOrDefault(enemy.enemyId)?.alignSize ?? 1;
                check.That(enemy.row >= 0 && enemy.row + size <= Config.BattleAlign_totalColumn,
                    $"{enemy.enemyId} stands outside the formation");
                // An enemy counts itself, so 1 means alone. With size 2 in row 3 it covers rows 3
                // and 4, and another that starts in row 4 makes 2, a fault. Enemies of size 1 may
                // share a row.
                var sharers = wave.Count(other => other.row >= enemy.row && other.row < enemy.row + size);
                check.That(size == 1 || sharers == 1, $"{enemy.enemyId} needs {size} rows to itself");
            }
        }
    }
}
