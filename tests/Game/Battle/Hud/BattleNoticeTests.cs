using SkiaSharp;
using Thurible.Workshop;
using Thurible.Workshop.Bots;

namespace Thurible.Tests.Game.Battle;

/// <summary>
/// Whole fights played by the bot, looked at on every tick: none of the battle's notices lies over another or over what the HUD
/// shows, while achievements and toasts come up at the worst moments, as waves and bosses arrive.
/// </summary>
public sealed class BattleNoticeTests : FightTest
{
    /// <summary>What is on the battle's screen, by what it is; a notice comes and goes over the fight, the rest is the HUD.</summary>
    enum Part { Toast, Banner, WaveTitle, Bubble, Combo, Objective, Warning, Hearts, Clock, Wave, Spoils, Pause, BossBar, Buffs, Buttons }

    const Part FirstOfHud = Part.Hearts;

    public static TheoryData<string, string> Fights => new()
    {
        // A boss's wave, with its banner and its bar.
        { "after the lessons", "STAGE_1_BOSS" },
        // The first battle, whose lessons talk in bubbles and write an objective.
        { "new", PlayerDataManager.TutorialStageId },
        // Hell mode, against a boss that is red of its own.
        { "full", "STAGE_HELL_16" },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void No_notice_lies_over_another_or_over_the_HUD(string save, string stageId)
    {
        var setup = save switch { "new" => Saves.New, "after the lessons" => Saves.AfterTutorial, _ => Saves.Full };
        Start(setup.InBattle(stageId));
        var daily = Tables.GetAllAchievementDataByType(AchieveCategory.DAILY).First().id!;
        var achievement = Tables.GetAllAchievementDataByType(AchieveCategory.ACHV).First().id!;
        var (wave, tick, ticksInFight) = (-1, 0, 0);
        HashSet<(Part, Part)> found = [];
        List<string> faults = [];
        Game.Ticked += () =>
        {
            tick++;
            // Each wave, as it comes, brings a daily mission and a toast, and while it is fought an achievement, another toast and a
            // remark of the hero's.
            if (Director.curWaveIndex != wave)
            {
                wave = Director.curWaveIndex;
                PopupManager.Shared.CreateAchvPopup(daily);
                PopupManager.Shared.CreatePopup_GetGold(1200);
                ticksInFight = 0;
            }
            if (++ticksInFight == 5 * 60)
            {
                PopupManager.Shared.CreateAchvPopup(achievement);
                PopupManager.Shared.CreatePopup_Success("T_SHOP_SUCCESS", Config.TexName_Gold);
                Hud.ShowPlayerTalkBubble("T_DLG_TUTO_BATTLE_GOOD1", shout: true, talkSpeed: 40);
            }
            if (Director.gameOver || PopupManager.Top is not null || Hud.IsDialoguePlaying || Hud.BossBannerShows) return;
            var parts = OnScreen();
            foreach (var (i, (part, box)) in parts.Index())
                foreach (var (other, otherBox) in parts.Skip(i + 1))
                    if (part != other && (part < FirstOfHud || other < FirstOfHud) && !box.Intersect(otherBox).IsEmpty
                        && found.Add((part, other)))
                        faults.Add($"{part} at {box} over {other} at {otherBox} at tick {tick} in {Director.battlePhase}");
        };
        Fighter.Of(Style.Skilled, Game, seed: 1).Fight();
        Assert.True(tick > 60 * 20, $"the fight lasted {tick} ticks, to {Director.battlePhase}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// An achievement that comes while the fight is paused, whose window with its options and sliders leaves it no free place: the
    /// banner waits, rather than coming over the window, and comes up whole once the fight goes on.
    /// </summary>
    [Fact]
    public void An_achievement_banner_waits_for_room_in_a_battle()
    {
        Spar(Goblin).Press(Key.Back).Seconds(0.5f);
        var achievement = Tables.GetAllAchievementDataByType(AchieveCategory.ACHV).First();
        PopupManager.Shared.CreateAchvPopup(achievement.id!);
        var popup = Game.Find<BattlePausePopup>().Node;
        for (var tick = 0; tick < 120; tick++, Game.Step())
        {
            if (!Game.IsShown("AchvPopup/Banner")) continue;
            var banner = Game.Find<AchvPopupManager>().Box;
            var texts = popup.FindAll<Label>(Among.Active).Where(label => label.CharacterCount > 0)
                .Select(label => label.Seen(label.TextBounds.Transformed(label.Node.WorldMatrix)));
            var buttons = popup.FindAll<HitArea>(Among.Active).Where(area => area.IsRunning && area.Size.X < Canvas.Width)
                .Select(area => area.SeenBounds);
            foreach (var box in texts.Concat(buttons).Where(box => !box.IsEmpty))
                Assert.True(box.Intersect(banner).IsEmpty, $"the banner at {banner} covers the pause at {box} at tick {tick}");
        }
        Assert.False(Game.IsShown("AchvPopup/Banner"));

        Game.Press(Key.Back).Until(() => Game.IsShown("AchvPopup/Banner"), limit: 3);
        Assert.Equal(Texts.Get(achievement.name), Game.Find<Label>("AchvPopup/Title").Text);
    }

    /// <summary>A banner held back by a crowded screen of the camp when the player sets off comes up in the battle.</summary>
    [Fact]
    public void An_achievement_banner_waiting_in_the_camp_comes_in_the_battle()
    {
        Start(Saves.AfterTutorial.Then(progress => progress.playerData.techLevel = [5, 5, 4, 3, 5, 1]).InHub());
        Game.Seconds(1).Tap("bt_Lvup").Seconds(0.6f).Tap("AtkUpgradeBtn").Seconds(0.5f);
        Assert.False(Game.IsShown("AchvPopup/Banner"));

        PlayerDataManager.Shared.curStage = "STAGE_1_1";
        LobbySceneManager.Shared.GoBattle();
        Game.Until(() => Game.SceneName == BattleScene.Name).Until(() => Game.IsShown("AchvPopup/Banner"), limit: 10);
        Assert.NotEmpty(Game.TextOf("AchvPopup/Title"));
    }

    /// <summary>
    /// Every boss and every foe that can come as an elite whose blows break guard, in the red of rage, its flames about it: the
    /// warning, drawn in front of it, adds rings of a colour of its own round its "!", which none of their looks has.
    /// </summary>
    [Fact]
    public void The_warning_of_a_blow_that_breaks_guard_stands_out_on_a_foe_in_red()
    {
        Start(Saves.Full.Against(Goblin));
        var strikers = Tables.Tables.Units.Values.Where(unit => unit.UnitType is UnitType.BOSS or UnitType.ENEMY)
            .Select(unit => (unit.id!, Skill: unit.BasicMeleeSkills.Concat(unit.BasicMeleeFarSkills).Concat(unit.BasicRangedSkills)
                .FirstOrDefault(skill => Tables.GetSkillData(skill) is { gbAleart: true })))
            .Where(striker => striker.Skill is not null).ToList();
        Assert.True(strikers.Count >= 10, $"{strikers.Count} foes break guard");
        List<string> plain = [];
        foreach (var (unitId, skill) in strikers)
        {
            Start(Saves.Full.Against(unitId).Then(progress => progress.isBattleReplaying = true)).Pacify();
            Game.Until(() => !Director.BossComing && !Hud.BossBannerShows && Hero.isEnemyInNear, 20);
            var foe = Foe;
            foe.unitAI?.Stop();
            foe.buffManager.AddBuff(new() { visualEffectIds = ["FX_FRENZY", "FX_FRENZY_GROUND"], tintColor = new(1, 0.6f, 0.6f) });
            Game.Seconds(1);
            using var before = Game.Capture(WarningShotWidth);
            foe.UseSkill(skill!, true);
            // When the first ring has just started out again, at its brightest.
            Game.Step(20);
            var warning = Game.FindAll<Effect>().Single(effect => effect.def?.id == "FX_WARNING_GUARDBREAK" && effect.Node.IsLive);
            var view = Director.camera.View;
            var around = Rect.Around(view.WorldToWidget(warning.Node.WorldPosition), new(260));
            using var after = Game.Capture(WarningShotWidth);
            var (was, now) = (RingColoured(before, around), RingColoured(after, around));
            if (was > 0.01f || now - was < 0.015f) plain.Add($"{unitId}: {was:P1} of the rings' yellow round its head, then {now:P1}");
        }
        Assert.True(plain.Count == 0, string.Join("\n", plain));
    }

    const int WarningShotWidth = 960;

    /// <summary>The share of the pixels in a box of the screen drawn in a strong yellow, that of the rings.</summary>
    static float RingColoured(SKBitmap picture, Rect around)
    {
        var scale = picture.Width / Canvas.Width;
        var (left, right) = ((int)((around.Min.X + Canvas.Width / 2) * scale), (int)((around.Max.X + Canvas.Width / 2) * scale));
        var (top, bottom) = ((int)((Canvas.Height / 2 - around.Max.Y) * scale), (int)((Canvas.Height / 2 - around.Min.Y) * scale));
        var (yellow, all) = (0, 0);
        for (var y = Math.Max(0, top); y < Math.Min(picture.Height, bottom); y++)
            for (var x = Math.Max(0, left); x < Math.Min(picture.Width, right); x++, all++)
            {
                picture.GetPixel(x, y).ToHsv(out var hue, out var saturation, out var value);
                if (hue is > 40 and < 65 && saturation > 55 && value > 70) yellow++;
            }
        return all == 0 ? 0 : (float)yellow / all;
    }

    static BattleUIManager Hud => BattleUIManager.Shared;

    /// <summary>Each thing drawn, as the boxes of its pictures and texts on the screen, once it has come to rest.</summary>
    List<(Part Part, Rect Box)> OnScreen()
    {
        List<(Part, Rect)> parts = [];
        void Add(Part part, Rect box)
        {
            if (!box.IsEmpty) parts.Add((part, box));
        }
        // The HUD, as it slides back in after a dialogue, is looked at where it comes to rest, where the notices make way for it.
        void AddDrawn(Part part, Node root)
        {
            if (!root.IsLive) return;
            var sliding = Vector2.Zero;
            for (var node = root; node.Parent is { } parent; node = parent)
                if (parent.Get<Slide>() is { } slide && slide.Content == node) sliding += node.Position;
            foreach (var widget in root.FindAll<Widget>(Among.Active))
                if (widget.Node.IsLive && Drawn(widget) is { IsEmpty: false } box) Add(part, box.Moved(-sliding));
            foreach (var sprite in root.FindAll<Sprite>(Among.Active))
                if (sprite.Node.IsLive) Add(part, sprite.Bounds.Transformed(sprite.Node.WorldMatrix).Moved(-sliding));
        }
        foreach (var toast in Game.FindAll<ToastPopup>()) Add(Part.Toast, toast.Node.IsLive ? toast.Box : default);
        Add(Part.Banner, BattleSceneManager.Shared.AchievementBanner.IsEmpty ? default : Game.Find<AchvPopupManager>().Box);
        Add(Part.WaveTitle, BattleSceneManager.Shared.WaveBanner);
        AddDrawn(Part.Bubble, Game.Find("TalkBubble"));
        AddDrawn(Part.Combo, Game.Find("comboGuageUI"));
        Add(Part.Objective, Drawn(Hud.tuto_label_parry_seq));
        var view = Director.camera.View;
        foreach (var warning in Game.FindAll<Effect>().Where(effect => effect.def?.id == "FX_WARNING_GUARDBREAK" && effect.Node.IsLive))
            if (warning.Node.Find(SkillObject.WarningSign, Among.Active)?.Find<Sprite>(Among.Active) is { Picture: not null } sign)
            {
                var box = sign.Bounds.Transformed(sign.Node.WorldMatrix);
                Add(Part.Warning, new(view.WorldToWidget(box.Min), view.WorldToWidget(box.Max)));
            }
        AddDrawn(Part.Hearts, Game.Find("playerHpUI"));
        AddDrawn(Part.Clock, Game.Find("Clock"));
        AddDrawn(Part.Wave, Game.Find<Label>("waveProgressText").Node.Parent!);
        foreach (var spoils in Game.FindAll<SpoilsCounter>()) AddDrawn(Part.Spoils, spoils.Node);
        AddDrawn(Part.Pause, Game.Find(BattleButtons.Pause));
        AddDrawn(Part.BossBar, Game.Find("BossBar"));
        AddDrawn(Part.Buffs, Game.Find<BattleBuffIconManager>().Node);
        foreach (var button in Game.Find("Hud").FindAll<BattleUIButton>(Among.Active).Where(button => button.Node.Name != BattleButtons.Pause))
            AddDrawn(Part.Buttons, button.Node);
        return parts;
    }

    /// <summary>What a picture or a text draws, but for a glow, which may lie over anything.</summary>
    static Rect Drawn(Widget widget) => widget switch
    {
        Label label => label.CharacterCount > 0 ? label.Seen(label.TextBounds.Transformed(label.Node.WorldMatrix)) : default,
        Image { SpriteName: not null and not "kit_glow" } image => image.SeenBounds,
        _ => default,
    };
}
