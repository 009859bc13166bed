namespace Thurible.Game.Battle.Flow;

/// <summary>Puts the battle scene together.</summary>
public static class BattleScene
{
    public const string Name = "Battle";

    static readonly PerWorld<IReadOnlyList<RawData_Wave>?> skirmish = new();

    public static void Install(World world)
    {
        world.Scenes.Register(Name, Build);
        world.Templates.Add(DamageFontEffect.TemplatePath, DamageFontEffect.Build);
        world.Templates.Add(BattleUnitColumn.TemplatePath, BattleUnitColumn.Build);
        BattleDropItem.Register(world.Templates);
        BulletShape.RegisterUnseen(world.Templates);
    }

    /// <summary>The next battle has this one wave in place of its stage's. For trying fighters out.</summary>
    public static void FightNext(IReadOnlyList<RawData_Wave> wave) => skirmish.Value = wave;

    static Scene Build()
    {
        var (tables, progress) = (LocalDataManager.Shared, PlayerDataManager.Shared);
        if (!tables.isDataLoaded) tables.LoadDataFromLocalData();
        if (!progress.isSaveDataCreationFinished) progress.LoadLocalSavedData();
        var stage =
            tables.GetStageData(progress.curStage) ?? throw new InvalidOperationException($"There is no stage : {progress.curStage}");
        progress.EnterStage(stage);
        IReadOnlyList<RawData_Wave>[] waves =
            skirmish.Value is { } wave ? [wave] : [.. stage.waves.Select(id => tables.GetWaveData(id) ?? [])];
        skirmish.Value = null;

        var director = new BattleManager(stage, waves);
        var hud = BattleUIManager.Build();
        var shell = BattleSceneManager.Build();

        // They update in this order, ahead of every unit and bullet: a press acts before the blow that it answers.
        var rules = new Node("Rules");
        rules.Add(new BattleInputManager(hud.Node));
        rules.Add<PlayerController>();
        rules.Add<BattleAlignManager>();
        rules.Add<BattleEventManager>();
        rules.Add<SkillManager>();
        rules.Add<BattleAddonManager>();

        return new(new Node(Name, director, rules, hud, shell)) { WakeOrder = [director], StartOrder = [shell, hud] };
    }
}
