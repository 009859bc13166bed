namespace Thurible.Workshop.Bots;

/// <summary>
/// Plays from a new save by input alone: the next stage while it wins, and easier battles for their rewards when it loses.
/// </summary>
public sealed partial class Campaign(TestGame game, Fighter fighter, TextWriter journal)
{
    /// <summary>A stage that holds out for this many battles counts as a stall.</summary>
    const int MostBattlesForStage = 80;
    const int MostFarmingRuns = 3;
    const float LookAround = 3;

    /// <summary>A trial is taken on when its level is at most this share of the story's.</summary>
    const float ComfortableShare = 0.85f;

    readonly Steward steward = new(game);
    int storyLosses, farmingLosses, farmingLeft;

    public int Battles { get; private set; }

    public int Defeats { get; private set; }

    public static string? LastCleared => Progress.GetFarthestClearedStage(E_WorldType.STORY);

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static LocalDataManager Tables => LocalDataManager.Shared;

    static LobbySceneManager Hub => LobbySceneManager.Shared;

    static RawData_Stage Frontier =>
        Tables.GetStageData(Progress.GetFarthestPlayableStage(E_WorldType.STORY) ?? PlayerDataManager.TutorialStageId)!;

    public void PlayUntil(string goal)
    {
        game.Until(() => game.SceneName == LobbySceneManager.SceneName);
        if (Tables.GetStageData(goal) is not { StageType: not StageType.CHAL })
            throw new DriverException($"{goal} is no stage of the story.");
        for (var tries = 1; !Progress.CheckStageCleared(goal); tries++)
        {
            if (tries > MostBattlesForStage) throw new DriverException($"{Frontier.id} holds out after {MostBattlesForStage} battles.");
            var frontier = Frontier;
            // The first lesson leads into battle by itself.
            if (game.Seconds(LookAround).BackTo().SceneName == LobbySceneManager.SceneName)
            {
                steward.Spend(fighter.SpendsEverywhere);
                Enter(ChooseStage());
            }
            game.Step();
            var stage = BattleManager.Shared.curStageDef;
            var won = PlayBattle(tries);
            if (stage != frontier) (farmingLeft, farmingLosses) = (farmingLeft - 1, farmingLosses + (won ? 0 : 1));
            else if (won) (tries, storyLosses, farmingLosses, farmingLeft) = (0, 0, 0, 0);
            else farmingLeft = Math.Min(++storyLosses, MostFarmingRuns);
        }
    }

    static float NextLevelOf(RawData_Stage_Chal trial) =>
        Tables.GetStageData(trial.id)!.level + trial.level_inc * (Progress.GetChalStageLevel(trial.index) - 1);

    RawData_Stage ChooseStage()
    {
        var trial = Tables.GetAllStageData_Chal()
            .Where(row => Progress.CheckStageCleared(row.unlockStage) && !Progress.CheckStageCleared_Chal(row.id, Config.Galaxy_MaxStages))
            .Where(row => farmingLosses == 0 && NextLevelOf(row) <= ComfortableShare * Frontier.level)
            .FirstOrDefault(row => !Progress.CheckStageCleared(row.id));
        if (trial is not null) return Tables.GetStageData(trial.id)!;
        if (farmingLeft <= 0) return Frontier;
        var cleared = Progress.GetAllClearedStageInfo_Story();
        return cleared.Count < 2 ? Frontier : Tables.GetStageData(cleared[Math.Max(1, cleared.Count - 1 - farmingLosses)].stageId)!;
    }
}
