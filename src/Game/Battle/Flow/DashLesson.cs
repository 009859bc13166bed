namespace Thurible.Game.Battle.Flow;

/// <summary>The note on dashing, shown once, as the first enemies that keep their distance come on.</summary>
public static class DashLesson
{
    const float EnemiesComeOn = 1.5f;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static bool IsDue(RawData_Stage stage) =>
        stage.id == Config.DashLessonStage && !Progress.CheckProgressEvent(Config.ProgressEvent_DashTuto);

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
