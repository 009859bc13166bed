/*
 * Exercises the camp as the player meets it: the back key, mission card, currency bar, screens
 * opened by name, toasts, companions, the day count and the ten-draw. Most tests start the game
 * from a prepared save in the hub and let a moment pass before acting. They then tap or call the
 * hub's managers, and compare the nodes shown and the shared player data with values taken before.
 * Screens and tooltips lie on one stack, whose uppermost entry is PopupManager.Top, so the order
 * of opening decides what gets closed. Tests that compare two situations start a separate game for
 * each.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Lobby;

public class HubTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    [Fact]
    public void The_back_key_asks_about_leaving_and_takes_the_question_back()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        Assert.True(game.Press(Key.Back).IsShown("ui_ExitGame"));
        Assert.False(game.Press(Key.Back).IsShown("ui_ExitGame"));
        // The second press took the question back, so a third is needed to bring it up again
        // before its exit button can be tapped.
        game.Press(Key.Back).Seconds(0.3f).Tap("ui_ExitGame/T_EXIT");
        Assert.True(game.World.QuitRequested);
    }

    /// <summary>The camp's mission card names what is left to do, and never a chapter that is done.</summary>
    [Theory]
    [InlineData("STAGE_3_2", "T_STORY_3_MISSION")]
    [InlineData("STAGE_HARD_3", "T_STORY_6_MISSION")]
    [InlineData("STAGE_TUNER_BOSS", "T_STORY_HELL_MISSION")]
    [InlineData("STAGE_HELL_5", "T_STORY_HELL_MISSION")]
    [InlineData("STAGE_HELL_24", "T_STORY_ALL_DONE_MISSION")]
    public void The_mission_card_shows_the_road_still_to_walk(string farthest, string mission)
    {
        // The save is cleared as far as the given stage. After STAGE_3_2 the third chapter's
        // mission is still the one shown, while after STAGE_HELL_24 the card says that all is
        // done.
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.ClearUpTo(farthest)).InHub()).Seconds(1);
        Assert.Equal(Texts.Get(mission), game.TextOf("missionText"));
    }

    /// <summary>The incense comes onto the bar in a place kept for it: the shop's "+", the balances and a screen's "?" stay where they were.</summary>
    [Fact]
    public void The_incense_comes_onto_the_bar_without_moving_anything_on_it()
    {
        // Each call runs a game of its own and disposes of it before returning, so the two sets of
        // places come from separate starts of the same save.
        Dictionary<string, Vector2> Places(bool hasIncense)
        {
            using var game = TestGame.Start(Saves.AfterTutorial.Then(progress =>
            {
                // Taken out first in both cases, so that whether the event is there depends on the
                // argument and not on what the save held.
                progress.playerData.progressEventList.Remove(Config.ProgressEvent_StartDailyMission);
                if (hasIncense) progress.AddGameProgressEvent(Config.ProgressEvent_StartDailyMission);
            }).InHub()).Seconds(1);
            // Makes sure that the two runs really differ in the incense, or equal places would
            // mean nothing.
            Assert.Equal(hasIncense, game.IsShown("bt_CENSER"));
            var places = ((string[])["bt_More", "bt_GOLD", "bt_DIA"]).ToDictionary(name => name, name => game.Find(name).WorldPosition);
            places["bt_Help"] = game.Tap("bt_Weapon").Seconds(0.5f).Find("ui_Weapon/bt_Help").WorldPosition;
            return places;
        }

        Assert.Equal(Places(hasIncense: true), Places(hasIncense: false));
    }

    [Theory]
    [InlineData("GOLD", "T_ItemType_GOLD_DESC")]
    [InlineData("DIA", "T_ItemType_DIA_DESC")]
    public void A_balance_in_the_camp_explains_its_currency_and_changes_nothing(string type, string textId)
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        var balances = (Progress.gold, Progress.dia, Progress.censer);
        game.Tap($"bt_{type}").Seconds(0.5f);
        Assert.Contains(Texts.Get(textId), game.Texts);
        Assert.Equal(balances, (Progress.gold, Progress.dia, Progress.censer));
    }

    [Fact]
    public void The_balances_are_read_again_when_a_record_has_been_put_in_play()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        var shown = game.TextOf("ui_Resource/gold");
        // Changed behind the currency events' back, as a record put in play wholesale would be.
        Progress.playerData.gold += 1234;
        // A step alone must not change the text: the bar waits for an event and does not read the
        // balance every frame.
        Assert.Equal(shown, game.Step().TextOf("ui_Resource/gold"));
        Progress.LoadDataFinished.Raise();
        Assert.Equal(TextFormatter.Number(Progress.playerData.gold), game.Step().TextOf("ui_Resource/gold"));
    }

    [Theory]
    [InlineData(E_LobbyUIList.ui_Skill, "ui_Shop")]
    [InlineData(E_LobbyUIList.ui_Shop, "ui_Shop")]
    [InlineData(E_LobbyUIList.ui_Journal, "ui_Journal")]
    [InlineData(E_LobbyUIList.ui_Objective, null)]
    public void A_screen_opened_by_name_is_the_one_that_the_name_stands_for(E_LobbyUIList name, string? screen)
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        LobbySceneManager.Shared.TurnUIOn(name);
        game.Seconds(0.5f);
        // A name without a screen, given as null, must open nothing at all. Of the others,
        // ui_Skill leads to the shop, just as ui_Shop does.
        Assert.Equal(screen is not null, LobbySceneManager.Shared.IsScreenOpen);
        if (screen is not null) Assert.True(game.IsShown(screen));
    }

    [Fact]
    public void Talking_to_the_guide_leaves_the_rules_draws_as_they_were()
    {
        // Returns the number that the rules' generator gives next, after a talk or after a plain
        // wait. Both runs start from the same save, so the numbers differ if talking has used up a
        // draw.
        int NextDrawAfter(bool talk)
        {
            using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
            if (talk) game.Tap("Npc_Guide").Seconds(0.5f);
            else game.Step(2).Seconds(0.5f);
            return Rng.Range(0, int.MaxValue);
        }
        Assert.Equal(NextDrawAfter(talk: false), NextDrawAfter(talk: true));
    }

    [Fact]
    public void A_menu_closed_after_midnight_counts_the_new_day_once()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        var days = Progress.playerData.realConnectedDays;
        game.Device.Pass(TimeSpan.FromDays(1));
        // This call meets the new day first. The hub then starts again on the same day and must
        // not count it a second time, so the total is one more and not two.
        LobbySceneManager.Shared.CheckAlertOn_And_UpdateLastConnectTime();
        game.Restart(LobbySceneManager.SceneName).Seconds(1);
        Assert.Equal(days + 1, Progress.playerData.realConnectedDays);
    }

    [Fact]
    public void Turning_off_down_to_a_screen_closes_only_what_lies_over_it()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        var hub = LobbySceneManager.Shared;
        // Leaves two things on the stack: the weapon screen, and over it the tooltip of the gold
        // balance.
        game.Tap("bt_Weapon").Seconds(0.5f).Tap("bt_GOLD").Seconds(0.5f);
        var tooltip = PopupManager.Top;
        // Shows that the tooltip really lies on top; otherwise the closing below would have
        // nothing to close.
        Assert.NotSame(hub.ui_Weapon, tooltip);

        // The stage screen is not open, and the other name opens no screen, so neither call may
        // close anything.
        hub.TurnOffUI(E_LobbyUIList.ui_Stage);
        hub.TurnOffUI(E_LobbyUIList.ui_Objective);
        Assert.Same(tooltip, PopupManager.Top);

        hub.TurnOffUI(E_LobbyUIList.ui_Weapon);
        // The second call finds nothing over the weapon screen, and must leave the screen itself
        // open.
        hub.TurnOffUI(E_LobbyUIList.ui_Weapon);
        Assert.Same(hub.ui_Weapon, PopupManager.Top);
        Assert.True(game.Seconds(0.5f).IsShown("ui_Weapon"));
        Assert.False(tooltip!.Node.Active);
    }

    [Fact]
    public void A_toast_goes_dark_as_its_line_ends_and_its_copy_serves_the_next()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        // Inactive copies are counted too, so this is the whole stock of toasts before the first
        // is shown.
        var copies = game.FindAll<ToastPopup>(Among.All).ToHashSet();
        PopupManager.Shared.CreatePopup_GetGold(77);
        Assert.Single(game.Step().FindAll<ToastPopup>());
        // The search without Among.All passes over inactive nodes, so an empty result means that
        // the toast has been switched off.
        Assert.Empty(game.Seconds(2.5f).FindAll<ToastPopup>());

        PopupManager.Shared.CreatePopup_GetDia(5);
        Assert.Single(game.Step().FindAll<ToastPopup>());
        // The same objects as at the start: the second toast took a copy that was there already,
        // and none was added or thrown away.
        Assert.Equal(copies, game.FindAll<ToastPopup>(Among.All).ToHashSet());
    }

    [Fact]
    public void While_leaving_for_a_battle_the_hub_still_shows_toasts_and_ignores_the_back_key()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        LobbySceneManager.Shared.GoBattle();
        PopupManager.Shared.CreatePopup_GetGold(77);
        game.Press(Key.Back).Seconds(0.5f);
        // Still the lobby, so the checks that follow really fall in the time between choosing the
        // battle and leaving.
        Assert.Equal(E_SCENE.LOBBY, Progress.curScene);
        Assert.True(game.Shows("77"));
        Assert.False(game.IsShown("ui_ExitGame"));
    }

    [Fact]
    public void A_companion_gives_one_gift_and_then_tells_the_time_to_the_next()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        var pieces = Progress.GetCompanionPiece("COMP_BOO");
        game.Tap("COMP_BOO/bt_Gift");
        Assert.True(Progress.GetCompanionPiece("COMP_BOO") > pieces);
        Assert.False(game.IsShown("COMP_BOO/bt_Gift"));
        // The last digit is left open, since the exact second depends on how long the steps before
        // took; anything from 3:59:50 to 3:59:59 fits.
        Assert.Contains("3:59:5", game.Seconds(2).Tap("COMP_BOO").TextOf("COMP_BOO/regenPieceLabel"));
    }

    [Fact]
    public void The_camps_figures_are_drawn_lighter_than_their_rigs_and_nothing_else_changes()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        using var whitened = game.Capture(480);
        // Takes the whitening off the guide. No step is taken between the two pictures, so nothing
        // has moved and this call alone can make them differ.
        LobbyCompanionManager.WhitenTexture(LobbyCompanionManager.Shared.Npc_Guide.Find<Animator>(Among.All)!, 0);
        using var plain = game.Capture(480);
        var (lighter, darker) = (0, 0);
        for (var y = 0; y < plain.Height; y++)
            for (var x = 0; x < plain.Width; x++)
            {
                var (a, b) = (whitened.GetPixel(x, y), plain.GetPixel(x, y));
                var gain = a.Red + a.Green + a.Blue - b.Red - b.Green - b.Blue;
                // A pixel counts as lighter when its three channels together gain more than 30.
                // Smaller gains are passed over, but any loss counts as darker, and none is
                // allowed.
                if (gain > 30) lighter++;
                else if (gain < 0) darker++;
            }
        Assert.Equal(0, darker);
        // Enough pixels to show that the figure was whitened, but at most a twentieth of the
        // picture, so the change stays with the figure.
        Assert.InRange(lighter, 500, plain.Width * plain.Height / 20);
    }

    [Fact]
    public void The_camps_ten_draw_reveals_what_it_drew_and_refuses_when_the_rubies_or_the_room_run_out()
    {
        // A draw costs 30, so 59 pays for one and leaves 29, one ruby short of a second.
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.playerData.dia = 59).InHub()).Seconds(1);
        var owned = Progress.GetWeaponOwnList().Count;
        Assert.True(game.Tap("bt_Gacha10").Step().IsShown("ui_Gacha_FX"));
        Assert.Equal((owned + 10, 29), (Progress.GetWeaponOwnList().Count, Progress.dia));

        // Clears the reveal away, so that the camp's button can be tapped again.
        PopupManager.CloseAll();
        Assert.True(game.Seconds(1).Tap("bt_Gacha10").Seconds(0.3f).Shows(Texts.Get("T_TOAST_NOT_ENOUGH_DIA")));
        // The 30 rubies now cover the price exactly, so with the rack filled the room is the one
        // thing missing. The balance must still be 30 after the refusal.
        Progress.AddDia(1);
        while (!Progress.CheckWeaponInventoryMaxed()) Progress.Grant("wep_junk_001");
        Assert.True(game.Tap("bt_Gacha10").Seconds(0.3f).Shows(Texts.Get("T_WEP_MAXED")));
        Assert.Equal(30, Progress.dia);
        Assert.False(game.IsShown("ui_Gacha_FX"));
    }

    [Fact]
    public void The_camps_ten_draw_waits_for_the_weapons_to_be_unlocked()
    {
        using var game = TestGame.Start(Saves.AfterTutorial
            .Then(progress => progress.playerData.lobbyBtnUnlockList.Remove(LobbyBtnType.WEAPON)).InHub()).Seconds(1);
        // The draw has no entry of its own in this save's change: taking the weapons' button off
        // the list must be enough to block it.
        Assert.False(game.CanTap("bt_Gacha10"));
    }
}
