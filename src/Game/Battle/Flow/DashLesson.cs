namespace Thurible.Game.Battle.Flow;

/// <summary>The note on dashing, shown once, as the first wave with enemies that keep their distance comes on.</summary>
public static class DashLesson
{
    const float EnemiesComeOn = 1.5f;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static bool IsDue(RawData_Stage stage, IEnumerable<Unit> wave) =>
        !Progress.CheckProgressEvent(Config.ProgressEvent_DashTuto)
        && wave.Any(enemy => enemy.def.BattleDistance == BattleDistance.RANGED);

    public static IEnumerator<Wait> Teach()
    {
        var ticks = Time.ToTicks(EnemiesComeOn);
        // The pause popup holds the battle, so it holds the note too.
        yield return Wait.Until(() => BattleManager.timeScale > 0 && --ticks <= 0);
        BattleManager.Shared.StopMotion(BattleManager.Freeze);
        yield return Wait.For(TutorialPopups.Read(TutorialPopups.Dash()));
        BattleManager.Shared.EndStopMotion();
        Progress.AddGameProgressEvent(Config.ProgressEvent_DashTuto);
    }
}
