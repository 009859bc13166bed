/*
 * Lists the pictures of ordinary and boss fights, each a Shot that pairs a save and its enemies
 * with an action that plays up to the moment worth showing. The actions drive the game by keys and
 * waits, and reach into the fight through Battle, Hero and Foe where keys would not do. Those
 * three are looked up at each use, so they follow whichever fight is running.
 */
namespace Thurible.Workshop.Shots;

/// <summary>The fight itself, mostly as strips of frames.</summary>
public static class BattleShots
{
    const string Goblin = "UNIT_E_GOBLIN_SWORD";

    /// <summary>
    /// The timing lies in the order of the calls. In "parry-arrow", for example, the guard key held
    /// from the start is let go and pressed anew as the arrow comes, so that the press falls at
    /// that moment.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("battle-field", Versus(Goblin, "UNIT_E_SLIME_A", "UNIT_E_GOBLIN_ARCHER"),
            game => game.Engage().Seconds(0.5f).Hold(Key.J).Step(9)),
        Strip("combo", Versus(Goblin), game => game.Engage().Hold(Key.J), every: 4),
        Strip("crit", Versus(Goblin), game => game.Engage().Then(() => Hero.originStat.critRate = 101).Hold(Key.J).Step(5), every: 3),
        Strip("hit", Versus(Goblin), game => game.UntilWindUp(0.45f), every: 5),
        Strip("guard", Versus(Goblin), game => game.Engage().Hold(Key.K).UntilWindUp(0.55f), every: 3),
        Strip("parry", Versus(Goblin), game => game.UntilWindUp(0.55f).Press(Key.K), every: 5),
        Strip("parry-arrow", Versus("UNIT_E_GOBLIN_ARCHER"),
            game => game.Engage().Hold(Key.K).UntilIncoming().Release(Key.K).Press(Key.K), every: 5),
        Strip("guard-break", Versus("UNIT_E_GOBLIN_BRUTE"),
            game => game.Engage().Hold(Key.K).Then(() => Foe.UseSkill("SKILL_BRUTE_SLAM", true)), every: 11),
        Strip("dodge", Versus(Goblin), game => game.Engage().Press(Key.A), every: 2),
        Strip("dash", Versus(Goblin), game => game.Seconds(1.5f).Press(Key.D), every: 2),
        Strip("resurrection", Versus(Goblin),
            game => game.Engage().Then(Hero.Die).Seconds(1.9f).Then(Battle.StartResurrectionProc), every: 8),
        Strip("skill", Versus(Goblin, "UNIT_E_WOLF", "UNIT_E_SHROOM"),
            game => game.Engage().Then(() => Battle.AddSkillGuage(60)).Press(Key.L), every: 7),
        Strip("forest", Versus("UNIT_E_SLIME_A", "UNIT_E_WOLF", "UNIT_E_SLIME_B", "UNIT_E_SHROOM"),
            game => game.Engage().Hold(Key.K).Seconds(5), every: 25),
        Strip("last-kill", Versus(Goblin), game => game.Mash(() => Battle.gameOver), every: 14),
        Strip("goblin-king", Versus("UNIT_E_BOSS_GOBLIN_KING"), game => game.UntilWindUp(0), every: 37),
        Strip("slime-boss", Versus("UNIT_E_BOSS_SLIME"), game => game.UntilWindUp(0), every: 37),
        // The warning of a blow that breaks guard, in the crowd of the boss's stage: its halo and the slimes that it calls.
        Strip("slime-boss-warning", Saves.AfterTutorial.AgainstOn("STAGE_SLIME_BOSS", "UNIT_E_BOSS_SLIME"), game => game
            .Until(() => Battle.player is not null).Then(() => Hero.SetNoDmgModeWithNoAlpha())
            .Until(() => Battle.enemies.Count >= 4, 60).Seconds(3)
            .Then(() => Foe.UseSkill("SKILL_BOSS_SLIME_FLOP", true)), every: 5),
    ];

    static BattleManager Battle => BattleManager.Shared;

    /// <summary>
    /// Can be null early in a stage, which is why "slime-boss-warning" waits for the player before
    /// it uses this.
    /// </summary>
    static Unit Hero => Battle.player;

    /// <summary>
    /// Throws while there are no enemies, so an action must first wait for them.
    /// "slime-boss-warning" also counts on the boss still being first once the list has grown to 4.
    /// </summary>
    static Unit Foe => Battle.enemies[0];

    static GameSetup Versus(params string[] unitIds) => Saves.AfterTutorial.Against(unitIds);

    /// <summary>
    /// Twelve frames have eleven gaps, so an every of 4 covers 44 ticks from first to last and 37
    /// covers 407: long attacks take a larger number.
    /// </summary>
    static Shot Strip(string name, GameSetup setup, Action<TestGame> reach, int every) =>
        new("battle-" + name, setup, reach) { Frames = 12, Every = every };

    /// <summary>
    /// Does not step the game, so a change made here first takes effect in the tick of the call
    /// that follows, as with the critRate set before Hold(Key.J).
    /// </summary>
    static TestGame Then(this TestGame game, Action act)
    {
        act();
        return game;
    }
}
