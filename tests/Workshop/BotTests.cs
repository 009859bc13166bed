/*
 * Lets bots of several styles play battles and campaigns through the real game, and checks that
 * their results rank, repeat and end as their skill demands. Fight runs a single battle in a game
 * of its own, while Campaign goes through the screens between battles until a given stage. The
 * seeds are fixed, so a changed result points to changed rules or a changed bot and not to chance.
 */
using Thurible.Desktop.Storage;
using Thurible.Workshop;
using Thurible.Workshop.Bots;

namespace Thurible.Tests.Workshop;

public sealed class BotTests
{
    [Fact]
    public void The_skilled_bot_wins_a_stage_sooner_and_less_hurt_than_the_masher()
    {
        var stage = Saves.AfterTutorial.InBattle("STAGE_1_2");
        var (skilled, masher) = (Fight(Style.Skilled, stage), Fight(Style.Masher, stage));

        Assert.Equal(E_BattlePhase.VICTORY, skilled.Ending);
        Assert.True(skilled.Seconds < masher.Seconds && skilled.Hp > masher.Hp, $"{skilled} against {masher}");
        // A second run with the same setup and seed must match in ending, seconds and hit points,
        // down to the exact float.
        Assert.Equal(skilled, Fight(Style.Skilled, stage));
    }

    [Fact]
    public void The_masher_falls_to_a_boss_beyond_its_level() =>
        Assert.Equal(E_BattlePhase.WAIT_FOR_RESURRECTION, Fight(Style.Masher, Saves.AfterTutorial.InBattle("STAGE_1_BOSS")).Ending);

    [Fact]
    public void A_hero_who_can_outlast_an_enemy_but_not_fell_it_runs_out_of_time()
    {
        // Only the hero's HP tech is raised, so he survives the fight without hitting harder and
        // the clock has to end it.
        var sturdy = Saves.AfterTutorial.Then(progress => progress.playerData.techLevel[(int)TechType.HP] = 30);

        Assert.Equal(E_BattlePhase.TIMEOVER, Fight(Style.Skilled, sturdy.AgainstOn("STAGE_HELL_24", "UNIT_E_TUTO_GOBLIN2")).Ending);
    }

    [Fact]
    public void A_newcomer_wins_the_first_lesson_at_the_first_try()
    {
        using var game = TestGame.Start();
        var campaign = new Campaign(game, Fighter.Of(Style.Newcomer, game, seed: 1), TextWriter.Null);

        campaign.PlayUntil(PlayerDataManager.TutorialStageId);

        Assert.Equal((1, 0), (campaign.Battles, campaign.Defeats));
    }

    /// <summary>Melting a whole tier into a weapon one level short of the top wastes some experience, and the screen asks first.</summary>
    [Fact]
    public void The_steward_answers_the_question_of_experience_beyond_the_top_level_and_goes_to_battle()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress =>
        {
            // Enhance 4 is one level below the top, and the two junk weapons granted next are
            // there to be melted into it.
            progress.EquipWeapon(progress.Grant("wep_order_002", enhance: 4).index);
            progress.Grant("wep_junk_001");
            progress.Grant("wep_junk_001");
            progress.playerData.gold = 1_000_000;
        }).InHub());
        var owned = PlayerDataManager.Shared.GetWeaponOwnList().Count;
        // A newcomer spends only where the first lessons lead, and weapons are among them.
        var campaign = new Campaign(game, Fighter.Of(Style.Newcomer, game, seed: 1), TextWriter.Null);

        campaign.PlayUntil("STAGE_1_2");

        // Melted to the top, not struck there.
        Assert.Equal(Config.Wep_MaxEnhance, PlayerDataManager.Shared.GetEquipedWeaponInfo().enhance);
        // Fewer weapons than before prove that some were melted, since striking alone could also
        // raise the level.
        Assert.True(PlayerDataManager.Shared.GetWeaponOwnList().Count < owned);
    }

    [Fact]
    public void The_final_save_can_be_played_on_in_a_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The game is closed before the folder is examined, so the files must stand on their
            // own.
            using (var game = TestGame.Start(Saves.AfterTutorial.InHub())) game.SaveTo(folder);

            var files = Directory.EnumerateFiles(folder).Select(Path.GetFileName).ToHashSet();
            Assert.Superset(new HashSet<string?> { "prefs.json", "save.json" }, files);
            Assert.DoesNotContain("log.txt", files);
            Assert.Contains(PlayerDataManager.TutorialStageId, File.ReadAllText(Path.Combine(folder, "save.json")));
            // Claims the folder as a game would; the claim ends with the try block, before the
            // folder is deleted.
            using var claimed = new DataFolder(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static (E_BattlePhase Ending, float Seconds, int Hp) Fight(Style style, GameSetup setup)
    {
        using var game = TestGame.Start(setup);
        // The tuple is evaluated from left to right, so the fight is over when the time and hit
        // points are read, and the game is disposed only after that.
        return (Fighter.Of(style, game, seed: 1).Fight(), BattleUIManager.Shared.pastTime, BattleManager.Shared.player.hp);
    }
}
