/*
 * Checks the text form of a save with one handwritten record, which must come back character for
 * character, keep its dates whatever the local time zone, and be either refused or playable when
 * one value is spoilt. SaveText is tried on its own, while the loading tests go through the shared
 * player and read the result back from the save file. KeysOf and ValuesIn walk the parsed JSON for
 * the comparisons and the spoiling. The time zone test changes the TZ variable of the whole
 * process, so it must put the old value back when it ends.
 */
using System.Text.Json.Nodes;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Progress;

public sealed class SaveFormatTests : ProgressTest
{
    /// <summary>
    /// Line breaks fall only between JSON tokens, so removing them leaves the compact form that
    /// SaveText writes. The 1900 dates carry different offsets on purpose, for the time zone test.
    /// </summary>
    const string ByHand = """
        [{"saveMetaVersion":1,"uniqueID":"abc","realConnectedDays":3,"_startDate":"2023-05-01T12:04:05+09:00",
        "_lastAdTime_Overall":"1900-01-01T00:00:00+09:00","_lastAdTime_Gold":"1900-01-01T00:00:00-08:00",
        "_lastAdTime_Weapon":"1900-01-01T00:00:00+00:00","_lastAdTime_Resurrecetion":"1900-01-01T00:00:00+05:30",
        "_lastConnectedTime":"2023-05-03T08:00:00+09:00","_lastChalRewardedTime":"1900-01-01T00:00:00+09:00",
        "timeServerIndex":1,"todayAdViewCount":2,"gold":1500,"dia":40,"censer":7,"lobbyBtnUnlockList":[5,8],
        "progressEventList":["Tuto_Clear"],"techLevel":[4,2,1,0,0,0],"equippingWeaponIndex":3,"nextWepIndex":4,
        "weaponInventory":[{"index":3,"wepId":"wep_kingdom_001","tier":1,"viewed":true,"sellLock":true,"_accExp":30}],
        "weaponBookList":["wep_kingdom_001"],"charmInventory":[{"charmId":"CHARM_JELLY","count":2,"viewed":true,"active":false}],
        "packageBoughtList":["iap_dia_1"],
        "achvProgressList":[{"achvId":"ACH_DAILY_VICTORY","eventCount":2,"isCleared":false,"isRewarded":false,"isDaily":true}],
        "clearedStageList":[{"stageId":"STAGE_HOME","star":3}],"diedBeforeStageList":["STAGE_1_1"],"viewedCDialogueList":["CD_X"],
        "chalStageLevels":[1,0],"curPartner":"COMP_BOO","companionLevels":[5],"companionStars":[1],"companionPieces":[9],
        "lastCompanionFreeGiftGetTimes":["1900-01-01T00:00:00+09:00"],"sfxVolume":0.35,"bgmVolume":1,"isHapticOn":true,
        "isCameraShake":false,"isHideCompanion":true,"isHideCompanionFX":true,"isAutoCompanionSkill":true,"country":3,
        "weaponInfoShowType":2,"battleKeyPositions":[{"x":1.5,"y":-2,"z":0}]}]
        """;

    [Fact]
    public void A_save_written_by_hand_loads_and_writes_back_the_same_keys_in_order()
    {
        // The whole text is compared, so key order, number forms such as 0.35 and offsets such as
        // -08:00 must all come back unaltered.
        Assert.Equal(ByHand.ReplaceLineEndings(""), SaveText.Write(SaveText.Read(ByHand)!));

        // Discards the shared player first, so that what is checked below comes from ByHand and
        // not from earlier progress.
        PlayerDataManager.DeleteShared();
        Assert.True(Player.LoadDataFromJsonString(ByHand));
        Player.LocalSave();

        var written = KeysOf(Host.Current.SaveFile.Read().Texts["SaveDataE3"]);
        Assert.Equal(44, written.Count);
        // Lists are compared in sequence, so a key that moved fails as surely as one that is
        // missing.
        Assert.Equal(KeysOf(ByHand), written);
        // Spot checks that values reach the game: country 3 reads as JA_JP, and the first of
        // companionLevels, 5, belongs to COMP_BOO.
        Assert.Equal((1500, LocaleId.JA_JP, 5), (Player.gold, PlayerDataManager.GetLocaleID(), Player.GetCompanionLevel("COMP_BOO")));
        Assert.True(Player.CheckStageRevealed("STAGE_1_1"));
    }

    [Theory]
    [InlineData("UTC")]
    [InlineData("Asia/Seoul")]
    [InlineData("America/New_York")]
    [InlineData("Asia/Kolkata")]
    [InlineData("Pacific/Kiritimati")]
    public void Dates_survive_in_any_time_zone(string zone)
    {
        var original = Environment.GetEnvironmentVariable("TZ");
        try
        {
            MoveTo(zone);
            // A system that ignores TZ would run every case in its own zone and prove nothing. The
            // skip leaves by an exception, so the finally block still restores the zone.
            Assert.SkipUnless(TimeZoneInfo.Local.Id == zone, "This system does not take its time zone from TZ.");
            var old = SaveText.Read(ByHand)!;
            // Midnight of 1 January 1900 must read as that same date whatever its offset.
            // Converted as a moment, 00:00+09:00 would be 15:00 UTC on 31 December 1899 and fail.
            DateTime[] nevers = [new PlayerData().startDate, old.lastAdTime_Overall, old.lastAdTime_Gold, old.lastAdTime_Resurrecetion];
            Assert.All(nevers, date => Assert.Equal(new DateTime(1900, 1, 1), date));
            // A real date is kept as a moment instead: 12:04:05+09:00 is 03:04:05 UTC.
            Assert.Equal(new DateTime(2023, 5, 1, 3, 4, 5), old.startDate.ToUniversalTime());

            // New York's clocks jump from 2:00 to 3:00 that night, so 2:30 does not exist there.
            // It must still come back as 2:30, not moved by an hour.
            var skippedInNewYork = new DateTime(2026, 3, 8, 2, 30, 0);
            Assert.Equal(skippedInNewYork, new PlayerData { startDate = skippedInNewYork }.startDate);
        }
        finally
        {
            MoveTo(original);
        }
    }

    [Fact]
    public void An_unreadable_date_is_mended_to_now()
    {
        Game.ExpectError("!!! Wrong datetime (_lastConnectedTime) : soon");
        var record = new PlayerData { _lastConnectedTime = "soon" };
        Assert.Equal(TimeManager.GetRealTime, record.lastConnectedTime);
        // The text behind the property must be mended too, or the next save would write the
        // unreadable date again.
        Assert.StartsWith("2026-03-04T21:00:00", record._lastConnectedTime);
    }

    [Fact]
    public void A_save_with_any_one_value_spoilt_is_either_refused_or_playable()
    {
        Game.ExpectError("Wrong datetime");
        // Covers wrong types, values out of range, a number too big for an int or a float, and
        // lists whose one element is null, negative or an empty object.
        string[] junk = ["null", "-1", "0", "99", "1.5", "1e40", "\"\"", "\"x\"", "[]", "[null]", "[-1]", "{}", "[{}]", "true"];
        var places = ValuesIn(JsonNode.Parse(ByHand)![0]!).Count();
        foreach (var (place, value) in from at in Enumerable.Range(0, places) from bad in junk select (at, bad))
        {
            // Parsed anew for each case, because the replacement changes the tree. The walk order
            // stays the same, so a place number always means the same value.
            var save = JsonNode.Parse(ByHand)!;
            var victim = ValuesIn(save[0]!).ElementAt(place);
            if (victim.Parent is JsonArray list) list[victim.GetElementIndex()] = JsonNode.Parse(value);
            else victim.Parent![victim.GetPropertyName()] = JsonNode.Parse(value);

            PlayerDataManager.DeleteShared();
            // A refusal ends the case. An accepted save has to get through the calls below without
            // throwing; their results are discarded.
            if (!Player.LoadDataFromJsonString(save.ToJsonString())) continue;
            Player.VerifyPlayerData();
            Player.UpdateLastConnectTime();
            _ = (Player.CheckAlertOn_Lvup(), Player.CheckAlertOn_Companion(), Player.GetContentsClearGrade_Text());
            _ = (Player.isCompanionFreePieceOn("COMP_BOO"), Player.GetFarthestPlayableStage(E_WorldType.STORY));
            Assert.NotNull(SaveText.Read(SaveText.Write(Player.playerData)));
        }
    }

    [Fact]
    public void Faulty_challenge_clears_are_taken_back_once()
    {
        void WinChallenges()
        {
            foreach (var number in new[] { 4, 5, 11, 12 }) Player.SaveStageCleared(Tables.GetStageData($"STAGE_CHAL_{number}")!, 3, 0, []);
            Player.VerifyPlayerData();
        }

        WinChallenges();
        Assert.Equal(["STAGE_CHAL_4"], Player.GetAllClearedStageInfo().Select(clear => clear.stageId));
        WinChallenges();
        // Entry n-1 belongs to STAGE_CHAL_n. Stage 4 keeps both wins and stands at 2, while 5, 11
        // and 12 lost their first win and keep the second, so they stand at 1.
        Assert.Equal([0, 0, 0, 2, 1, 0, 0, 0, 0, 0, 1, 1], Player.playerData.chalStageLevels);
    }

    [Fact]
    public void The_full_save_has_completed_the_game()
    {
        Saves.Full.Prepare!();
        Assert.Equal((1, "S+"), (Player.GetContentsClearRate_Total(), Player.GetContentsClearGrade_Text()));
    }

    static List<string> KeysOf(string save) => [.. JsonNode.Parse(save)![0]!.AsObject().Select(entry => entry.Key)];

    /// <summary>
    /// Yields each child before its own descendants, and containers count as values: {"a":[5,8]}
    /// gives [5,8], 5, 8. A JSON null would break the recursion, and ByHand has none.
    /// </summary>
    static IEnumerable<JsonNode> ValuesIn(JsonNode node) =>
        (node switch { JsonObject record => record.Select(entry => entry.Value), JsonArray list => list, _ => [] })
        .SelectMany(child => ValuesIn(child!).Prepend(child!));

    /// <summary>
    /// The runtime caches the local zone, so a new TZ takes effect only after the cache is cleared.
    /// Null deletes the variable, which restores a process that had none.
    /// </summary>
    static void MoveTo(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }
}
