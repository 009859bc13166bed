/*
 * Plays victories, challenge levels and daily tasks on a player and checks what they pay, reveal
 * and count. Stage results enter through SaveStageCleared, deeds through AddAchvEvent and claims
 * through GetRewardClearedAchv. The daily rules depend on the device clock, which
 * PassUntilMidnight sets to one second before or after midnight, and the tasks are looked at again
 * after UpdateLastConnectTime.
 */
namespace Thurible.Tests.Game.Progress;

public sealed class StageAndAchievementTests : ProgressTest
{
    const string DailyVictories = "ACH_DAILY_VICTORY", DailyLogin = "ACH_DAILY_CONNECT";

    [Theory]
    [InlineData("STAGE_1_1", "FIELD", new[] { 2, 3, 1 }, 111, 3)]
    [InlineData("STAGE_1_1", "FIELD", new[] { 1, 1 }, 1, 1)]
    [InlineData("STAGE_CHAL_1", "CHAL", new[] { 3, 3 }, 222, 3)]
    public void A_story_star_pays_once_and_a_challenge_every_time(string id, string type, int[] wins, int dia, int best)
    {
        // The amounts 1, 10 and 100 let the total show which stars paid. Wins of 2, 3 and 1 stars
        // on a field stage pay 11, then 100, then nothing, which makes 111; two challenge wins of
        // 3 stars pay 111 each.
        RawData_Stage stage = new() { id = id, stageType = type };
        (stage.starDrop1_Amount, stage.starDrop2_Amount, stage.starDrop3_Amount) = ("1", "10", "100");
        stage.starDrop1_Type = stage.starDrop2_Type = stage.starDrop3_Type = "DIA";

        foreach (var stars in wins) Player.SaveStageCleared(stage, stars, 0, []);

        Assert.Equal((dia, best), (Player.dia, Player.GetClearedStageInfo(id)!.star));
        Assert.Equal(["login", "Battle_FirstVictory", .. wins.Select(_ => "Battle_Victory")], Reported);
    }

    [Fact]
    public void A_victory_reveals_the_next_stage_and_survives_a_power_cut()
    {
        Assert.False(Player.CheckStageRevealed("STAGE_1_1"));
        Player.SaveStageCleared(Tables.GetStageData("STAGE_HOME")!, 1, 50, [new(itemType: ItemType.WEAPON, itemAmount: "wep_junk_001")]);
        var gold = Player.gold;

        // Nothing saves between the victory and this crash, so SaveStageCleared must have written
        // the progress itself.
        Game.Restart(crash: true);
        Tables.LoadDataFromLocalData();
        Player.LoadLocalSavedData();

        Assert.Equal((gold, "STAGE_1_1"), (Player.gold, Player.GetFarthestPlayableStage(E_WorldType.STORY)));
        Assert.True(gold >= 50 && Player.CheckWeaponExistsInTheBook("wep_junk_001"));
        Assert.Equal((true, false), (Player.CheckStageRevealed("STAGE_1_1"), Player.CheckStageRevealed("STAGE_1_2")));
    }

    [Fact]
    public void Challenge_levels_stop_at_twelve_and_pay_censer_each_midnight()
    {
        // Fourteen wins are two more than the cap allows. Slot 0, which was not won, reads as
        // level 1.
        for (var win = 0; win < 14; win++) Player.IncreaseChalStageLevel("STAGE_CHAL_2");
        Assert.Equal((12, 1, 360), (Player.GetChalStageLevel("STAGE_CHAL_2"), Player.GetChalStageLevel(0), Player.ChalPoint));

        Assert.True(Player.IsDailyChalRewardReady());
        Player.GetDailyChalReward_Censer();
        Assert.Equal(4, Player.censer);
        PassUntilMidnight(seconds: -1);
        Assert.False(Player.IsDailyChalRewardReady());
        PassUntilMidnight(seconds: 1);
        Assert.True(Player.IsDailyChalRewardReady());
    }

    [Fact]
    public void A_daily_task_counts_once_started_clears_once_and_pays_once()
    {
        var task = Tables.GetAchievementData(DailyVictories)!;
        // Sent before the daily missions have started, so it must not count.
        Player.AddAchvEvent("VICTORY", 1);
        Assert.Equal(0, Player.GetAchvClearPercent(task.id));

        Player.AddGameProgressEvent(Config.ProgressEvent_StartDailyMission);
        // Stops one short of the goal. The first of the two victories that follow clears the task,
        // and the second must not announce it again.
        Player.AddAchvEvent("VICTORY", task.clearContAmount - 1);
        Assert.False(Player.CheckAlertOn_Daily());
        for (var i = 0; i < 2; i++) Player.AddAchvEvent("VICTORY", 1);
        Assert.True(Player.CheckAlertOn_Daily());
        for (var i = 0; i < 2; i++) Player.GetRewardClearedAchv(task.id);

        Assert.Single(Notices.Achievements, task.id);
        Assert.Equal((int.Parse(task.rewardAmount), false), (Player.dia, Player.CheckAlertOn_Daily()));
    }

    [Fact]
    public void A_new_day_renews_only_the_tasks_that_were_claimed()
    {
        Player.AddGameProgressEvent(Config.ProgressEvent_StartDailyMission);
        Player.UpdateLastConnectTime();
        Player.AddAchvEvent("VICTORY", 999);
        Player.AddAchvEvent("COUNTER", 999);
        // The counter task is cleared as well but left unclaimed, to show that a new day does not
        // take it away.
        foreach (var id in new[] { DailyVictories, DailyLogin }) Player.GetRewardClearedAchv(id);
        Player.playerData.techLevel[0] = 100;
        // Connects before it looks, because that call clears the login task. The ids are sorted,
        // so the expected lists are in that order too.
        List<string> Claimable()
        {
            Player.UpdateLastConnectTime();
            return [.. Player.playerData.achvProgressList.Where(entry => entry is { isDaily: true, isCleared: true, isRewarded: false })
                .Select(entry => entry.achvId).Order()];
        }

        PassUntilMidnight(seconds: -1);
        Assert.Equal(["ACH_DAILY_COUNTER"], Claimable());
        PassUntilMidnight(seconds: 1);
        // The claimed login task is renewed and cleared again by the connection itself. The
        // claimed victory task is renewed too, but starts again from 0.
        Assert.Equal([DailyLogin, "ACH_DAILY_COUNTER", "ACH_DAILY_LEVEL_UP"], Claimable());
        Assert.Equal(0, Player.GetAchvClearPercent(DailyVictories));
    }

    /// <summary>
    /// Counts from the current time, so calls can follow one another: after -1 the clock stands at
    /// 23:59:59, and a call with 1 then passes two seconds.
    /// </summary>
    void PassUntilMidnight(int seconds) =>
        Game.Device.Pass(TimeManager.GetRealTime.Date.AddDays(1).AddSeconds(seconds) - TimeManager.GetRealTime);
}
