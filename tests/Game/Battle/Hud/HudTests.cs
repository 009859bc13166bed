/*
 * Checks what the battle's HUD shows and where: the clock, damage numbers, health and guard bars,
 * hearts, combo, buffs, banners, the hero's bubble, the pause and the layout of the buttons.
 * Layout tests run a loop that triggers something on chosen ticks, measures what is drawn and then
 * steps the game, so that overlaps are caught on the very tick they occur. Units, their bars and
 * damage numbers are measured in world units and the HUD in widget units, so boxes from the battle
 * go through the camera's WorldToWidget before the two are compared. StillFoes, Drawn,
 * HudReadAndPressed, Pictures and BarOf are the shared helpers.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class HudTests : FightTest
{
    static BattleUIManager Hud => BattleUIManager.Shared;

    [Fact]
    public void The_clock_drops_each_star_once_and_stands_still_on_a_first_level_stage()
    {
        Spar(Goblin);
        // A time scale of 0 stops the battle's clock, so pastTime stays at the value the loop sets
        // while the steps still refresh the display.
        Director.AddTimeScaleMult("test", 0);
        // The clock counts down from 80 seconds and drops fractions: 50.1 leaves 29.9 and reads
        // 0:29. The first star goes just after 50, not at it. The last row turns time back to 20,
        // where the clock reads 1:00 but the lost stars stay lost, so the order of the rows
        // matters.
        foreach (var (time, text, stars) in
            new[] { (0, "1:20", 3), (50, "0:30", 3), (50.1f, "0:29", 2), (65, "0:15", 2), (75, "0:05", 1), (20, "1:00", 1) })
        {
            Hud.pastTime = time;
            // The left side of the pair is evaluated first, so the step has refreshed the clock
            // before its stars are read.
            Assert.Equal((text, stars), (Game.Step().TextOf("pastTimeText"), Game.Find<BattleClock>().remainStar));
        }

        // A stage without a time limit shows its clock standing still at the start.
        Start(Saves.AfterTutorial.InBattle(PlayerDataManager.TutorialStageId)).Seconds(3);
        Assert.Equal((true, "1:20", 0f), (Game.IsShown("Clock"), Game.TextOf("pastTimeText"), Hud.pastTime));
    }

    [Fact]
    public void The_numbers_of_hits_that_land_together_stand_apart()
    {
        // Once the first wave's title, which the numbers keep off, has gone: above the foe there is room to stack them.
        Spar(Goblin).Until(() => !Game.IsShown("WaveTitle"));
        Foe.originStat.maxHp = Foe.hp = 100_000;
        for (var hit = 0; hit < 4; hit++) DamageFontEffect.Show(Foe, DamageType.PHYS, 123, isCrit: false);
        // The places are read before a step is taken, so they are those chosen as the numbers
        // appeared.
        var places = Game.FindAll<DamageFontEffect>().ConvertAll(number => number.Node.WorldPosition);
        Assert.Equal(4, places.Count);
        // Skipping past i compares each pair once: four numbers make six pairs, and each pair must
        // differ in height by more than 0.35.
        foreach (var (i, a) in places.Index())
            foreach (var b in places.Skip(i + 1))
                Assert.True(MathF.Abs(a.Y - b.Y) > 0.35f, $"{a} and {b} overlap");
    }

    [Fact]
    public void A_heal_shows_its_number_even_when_it_brings_nothing()
    {
        Spar(Goblin).Until(() => !Game.IsShown("WaveTitle"));
        // Nothing is healed, so the return value is 0, yet a number must still appear.
        Assert.Equal(0, Hero.Hp_Increase(0));
        Assert.Equal("0", Game.Step().Find<DamageFontEffect>().Node.Find<Label>(Among.Active)!.Text);
    }

    [Theory]
    [InlineData(LocaleId.EN_US, "1,168")]
    [InlineData(LocaleId.DE_DE, "1.168")]
    public void A_number_is_written_as_the_chosen_language_writes_numbers(LocaleId language, string written)
    {
        // The language goes into the save before the battle starts, so the numbers are made under
        // it from the outset.
        Spar(Saves.AfterTutorial.Then(progress => progress.playerData.country = language), Goblin);
        DamageFontEffect.Show(Foe, DamageType.PHYS, 1168, isCrit: false);
        Assert.Equal(written, Game.Step().Find<DamageFontEffect>().Node.Find<Label>(Among.Active)!.Text);
    }

    /// <summary>
    /// Hits a few ticks apart, and some that land as the first numbers fade, each checked on every tick while shown; with two foes
    /// standing close the hits go to each in turn, the same amount on both.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 3, 6, 9, 15, 35, 75)]
    [InlineData(true, false, 0, 2, 32, 77)]
    [InlineData(false, true, 0, 20, 40, 45, 70)]
    [InlineData(true, true, 0, 3, 30, 50)]
    public void A_number_keeps_off_every_number_still_shown(bool crits, bool twoFoes, params int[] hitTicks)
    {
        // At 0.3 apart the numbers of one foe reach into the space of the other's, so both foes'
        // numbers have to make room for each other.
        StillFoes(twoFoes, apart: 0.3f);
        // The loop runs 60 ticks, one second, past the last hit, to follow the final number too.
        // The body runs before the step, so tick 0 is the state before time moves.
        for (var tick = 0; tick <= hitTicks[^1] + 60; tick++, Game.Step())
        {
            // IndexOf gives -1 on a tick without a hit, which the pattern rejects, and otherwise
            // the hit's number. That number picks the foe in turn and makes the even hits
            // critical: with two foes, hits 0 and 2 are critical and go to the first foe, 1 and 3
            // to the second.
            if (Array.IndexOf(hitTicks, tick) is var hit and >= 0)
                DamageFontEffect.Show(Director.enemies[hit % Director.enemies.Count], DamageType.PHYS, twoFoes ? 169 : 1234 * (hit + 1),
                    isCrit: crits && hit % 2 == 0);
            // A number that draws nothing gives an empty box and is left out, so only what can be
            // seen is compared.
            var shown = Game.FindAll<DamageFontEffect>().Select(number => Drawn(number.Node)).Where(box => !box.IsEmpty).ToList();
            foreach (var (i, first) in shown.Index())
                foreach (var second in shown.Skip(i + 1))
                    Assert.True(first.Intersect(second).IsEmpty, $"{first} and {second} overlap at tick {tick}");
        }
    }

    /// <summary>A parry's callout, then the chip of a second blow guarded a few ticks later, and the other way round.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 21)]
    [InlineData(true, 45)]
    [InlineData(false, 10)]
    public void A_number_keeps_off_a_counter_callout_on_its_unit(bool counterFirst, int ticksBetween)
    {
        Spar(Goblin);
        // One of the two comes at tick 0 and the other ticksBetween later.
        var (counterAt, chipAt) = counterFirst ? (0, ticksBetween) : (ticksBetween, 0);
        for (var tick = 0; tick <= ticksBetween + 60; tick++, Game.Step())
        {
            // With 0 ticks between, both come in the same tick, and this order puts the callout
            // first.
            if (tick == counterAt) DamageFontEffect.ShowCounter(Hero);
            if (tick == chipAt) DamageFontEffect.Show(Hero, DamageType.PHYS, 1, isCrit: false);
            var shown = Game.FindAll<DamageFontEffect>().Select(number => Drawn(number.Node)).Where(box => !box.IsEmpty).ToList();
            foreach (var (i, first) in shown.Index())
                foreach (var second in shown.Skip(i + 1))
                    Assert.True(first.Intersect(second).IsEmpty, $"{first} and {second} overlap at tick {tick}");
        }
    }

    /// <summary>
    /// Hits on the hero, on a foe, and on one of two foes standing close, whose bars are side by side; with an achievement banner over
    /// the hero, whose numbers then have no room above, which comes up while the first number is in the air; the HUD's texts and
    /// buttons and the screen's edges checked besides.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void A_number_keeps_off_the_health_bars_of_the_units_the_HUD_and_a_banner(bool onFoe, bool twoFoes, bool banner)
    {
        StillFoes(twoFoes, apart: 0.6f);
        Game.Seconds(0.5f);
        var view = Director.camera.View;
        // Widget coordinates have their origin in the middle of the screen, so the screen is a box
        // of the canvas's size around zero.
        var screen = Rect.Around(default, Canvas.Size);
        for (var tick = 0; tick <= 80; tick++, Game.Step())
        {
            // Hits come at ticks 0, 20, 40, 60 and 80, and the one at 20 is critical, so its burst
            // is measured as well.
            if (tick % 20 == 0) DamageFontEffect.Show(onFoe ? Foe : Hero, DamageType.PHYS, 1234, isCrit: tick == 20);
            // At tick 8 the number from tick 0 is still in the air, so the banner arrives over a
            // number already placed.
            if (banner && tick == 8)
                BattleSceneManager.Shared.ShowAchievement(Tables.GetAllAchievementDataByType(AchieveCategory.ACHV).First().id!);
            var bars = Game.FindAll<BattleHpBar>().Select(bar => bar.HealthBox).Where(box => !box.IsEmpty).ToList();
            // The hero's bar and one for each foe. The count also makes sure that the loop below
            // has bars to compare with.
            Assert.Equal(twoFoes ? 3 : 2, bars.Count);
            // Gathered anew on each tick, since the HUD's texts change and the banner's box is
            // added to this list.
            var kept = HudReadAndPressed();
            // Where the banner stands once it has slid in.
            if (banner && tick >= 8) kept.Add(Rect.Around(Game.Find("AchvPopup/Stage").WorldPosition + new Vector2(20, 0), new(640, 120)));
            foreach (var number in Game.FindAll<DamageFontEffect>().Select(number => Drawn(number.Node)).Where(box => !box.IsEmpty))
            {
                // The health bars stand in the world beside their units, so they are compared with
                // the number before it is converted.
                foreach (var bar in bars)
                    Assert.True(number.Intersect(bar).IsEmpty, $"{number} covers the health bar at {bar} at tick {tick}");
                var seen = new Rect(view.WorldToWidget(number.Min), view.WorldToWidget(number.Max));
                // The overlap equals the number's own box only when the number lies wholly inside:
                // a box from 900 to 1000 on a screen ending at 960 would be cut to 900 to 960 and
                // fail.
                Assert.True(seen.Intersect(screen) == seen, $"{seen} leaves the screen at tick {tick}");
                foreach (var box in kept) Assert.True(seen.Intersect(box).IsEmpty, $"{seen} covers {box} at tick {tick}");
            }
        }
    }

    /// <summary>A foe under the combo counter hit again and again while a wave's title shows: the numbers keep off both.</summary>
    [Fact]
    public void A_number_keeps_off_the_combo_counter_and_a_wave_title()
    {
        StillFoes(false, apart: 0);
        Hud.enableComboGuage = true;
        // The counter is fed by events, so 14 hits are reported without a stroke being swung.
        for (var hit = 0; hit < 14; hit++) BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
        Game.Seconds(0.5f);
        var view = Director.camera.View;
        // Raising the callback brings up the wave's title without a new wave of foes.
        Director.summonWaveCallback.Raise(0);
        for (var tick = 0; tick <= 90; tick++, Game.Step())
        {
            if (tick % 5 == 0 && tick <= 30)
            {
                // The foe is put back under the same point of the screen for each hit, since a
                // place on the screen matches a different place in the world once the camera
                // moves.
                Foe.Node.X = view.WidgetToWorld(new(-700, 0)).X;
                DamageFontEffect.Show(Foe, DamageType.PHYS, 1168 * (tick + 1), isCrit: false);
            }
            var kept = Game.Find("comboGuageUI").FindAll<Widget>(Among.Active).Where(widget => widget.Node.IsLive)
                .Select(widget => widget.SeenBounds).Where(box => !box.IsEmpty).ToList();
            // Without this, a counter that failed to appear would leave nothing to overlap and the
            // test would pass for nothing.
            Assert.NotEmpty(kept);
            // The title comes and goes during the loop, so it counts only on the ticks that show
            // it.
            if (Game.IsShown("WaveTitle")) kept.Add(BattleSceneManager.Shared.WaveBanner);
            foreach (var number in Game.FindAll<DamageFontEffect>().Select(number => Drawn(number.Node)).Where(box => !box.IsEmpty))
            {
                var seen = new Rect(view.WorldToWidget(number.Min), view.WorldToWidget(number.Max));
                foreach (var box in kept) Assert.True(seen.Intersect(box).IsEmpty, $"{seen} covers {box} at tick {tick}");
            }
        }
    }

    /// <summary>
    /// A foe lifted under the corner of the clock, beside its time and its stars, hit again and again: its numbers keep off the
    /// clock's frame, which is a picture of the HUD, as they keep off its texts.
    /// </summary>
    [Theory]
    [InlineData(-160, 260)]
    [InlineData(160, 260)]
    public void A_number_keeps_off_the_pictures_of_the_HUD(float x, float y)
    {
        StillFoes(false, apart: 0);
        // The wave's title also pushes numbers away, so it has to be gone before the clock's
        // effect can be seen alone.
        Game.Until(() => !Game.IsShown("WaveTitle")).Seconds(0.5f);
        var view = Director.camera.View;
        var frame = Game.Find("Clock/hud_clock").Find<Sprite>(Among.Active)!;
        // The frame belongs to the HUD, so its world matrix already gives widget units and no
        // camera conversion is needed. It stands still, so one measurement serves the whole loop.
        var clock = frame.Bounds.Transformed(frame.Node.WorldMatrix);
        for (var tick = 0; tick <= 60; tick++, Game.Step())
        {
            // Before each hit the foe is set under the given widget point again, left or right of
            // the clock's middle.
            if (tick % 20 == 0)
            {
                (Foe.Node.X, Foe.Node.Y) = (view.WidgetToWorld(new(x, y)).X, view.WidgetToWorld(new(x, y)).Y);
                DamageFontEffect.Show(Foe, DamageType.PHYS, 1234, isCrit: false);
            }
            foreach (var number in Game.FindAll<DamageFontEffect>().Select(number => Drawn(number.Node)).Where(box => !box.IsEmpty))
            {
                var seen = new Rect(view.WorldToWidget(number.Min), view.WorldToWidget(number.Max));
                Assert.True(seen.Intersect(clock).IsEmpty, $"{seen} covers the clock's frame at {clock} at tick {tick}");
            }
        }
    }

    /// <summary>
    /// A brute hit again and again as it winds up a blow that breaks guard: the numbers of the hits before it, still in the air, and
    /// those of the hits after it keep off the warning's sign and the glow round it while it shows.
    /// </summary>
    [Fact]
    public void The_numbers_keep_off_the_warning_of_a_blow_that_breaks_guard()
    {
        Spar(Brute);
        Foe.originStat.maxHp = Foe.hp = 1_000_000;
        // With its own mind stopped, the brute strikes only when the loop tells it to, so the
        // warning comes at a known tick.
        Foe.unitAI?.Stop();
        var shown = 0;
        for (var tick = 0; tick <= 70; tick++, Game.Step())
        {
            // The numbers from ticks 0, 4 and 8 are in the air when the blow begins. At tick 12
            // the blow comes first, so that tick's number is placed with the warning already
            // there.
            if (tick == 12) Foe.UseSkill("SKILL_BRUTE_SLAM", true);
            if (tick % 4 == 0) DamageFontEffect.Show(Foe, DamageType.PHYS, 1234 * (tick + 1), isCrit: tick % 8 == 0);
            // The pattern skips both a missing warning and one that is no longer live. Two
            // warnings at once would make SingleOrDefault throw.
            if (Game.FindAll<Effect>().SingleOrDefault(effect => effect.def?.id == "FX_WARNING_GUARDBREAK") is not { Node.IsLive: true } warning)
                continue;
            var sign = warning.Node.Find(SkillObject.WarningSign, Among.Active)!.Find<Sprite>(Among.Active)!;
            var glow = warning.Node.Find<ParticleEmitter>(Among.Active)!;
            // The glow's box is as wide as its largest particle. That size is in art units and has
            // to be divided into world units before it can be joined with the sign's box.
            var drawn = sign.Bounds.Transformed(sign.Node.WorldMatrix)
                .Union(Rect.Around(glow.Node.WorldPosition, new Vector2(glow.Style.Size.Max / Sprite.ArtUnitsPerWorldUnit)));
            shown++;
            foreach (var number in Game.FindAll<DamageFontEffect>().Select(number => Drawn(number.Node)).Where(box => !box.IsEmpty))
                Assert.True(number.Intersect(drawn).IsEmpty, $"{number} covers the warning at {drawn} at tick {tick}");
        }
        // The assertions above run only while the warning shows, so this makes sure that they ran
        // on more than 30 ticks.
        Assert.True(shown > 30, $"the warning showed for {shown} ticks");
    }

    /// <summary>A boss's wave: its title and the boss's banner come one after the other, never the one drawn over the other.</summary>
    [Fact]
    public void A_wave_title_waits_for_the_banner_of_the_boss_that_its_wave_brings()
    {
        Start(Saves.AfterTutorial.Against("UNIT_E_BOSS_GOBLIN_KING"));
        var (bannerSeen, titleSeen) = (false, false);
        // Ends once both have been seen and the title has gone again, or after 720 ticks, twelve
        // seconds, if that does not happen.
        for (var tick = 0; tick < 60 * 12 && !(bannerSeen && titleSeen && !Game.IsShown("WaveTitle")); tick++, Game.Step())
        {
            var (banner, title) = (Game.IsShown("bossAppearFx"), Game.IsShown("WaveTitle"));
            Assert.False(banner && title, $"the wave's title shows under the boss's banner at tick {tick}");
            (bannerSeen, titleSeen) = (bannerSeen || banner, titleSeen || title);
        }
        // Two things that did not appear would also not overlap, so both must have been seen.
        Assert.True(bannerSeen && titleSeen, $"banner {bannerSeen}, title {titleSeen}");
        // The label is read after the title has been hidden, as it still holds its last text.
        Assert.Equal(Texts.Get("T_BATTLE_FINAL_WAVE"), Game.Find<Label>("WaveTitle/title").Text);
    }

    /// <summary>Where the HUD writes something or has a button, on the screen.</summary>
    List<Rect> HudReadAndPressed()
    {
        var hud = Game.Find("Hud");
        var texts = hud.FindAll<Label>(Among.Active).Where(label => label.Node.IsLive && label.CharacterCount > 0)
            .Select(label => label.Seen(label.TextBounds.Transformed(label.Node.WorldMatrix)));
        // An area as wide as the canvas catches taps over the whole screen and would overlap every
        // number, so only narrower ones count as buttons.
        var buttons = hud.FindAll<HitArea>(Among.Active).Where(area => area.Node.IsLive && area.Size.X < Canvas.Width)
            .Select(area => area.SeenBounds);
        // The filled part of the health gauge is a picture, neither text nor button, so it is
        // added by hand. Empty boxes, of things not seen, are dropped.
        return [.. texts.Concat(buttons).Append(Game.Find<Image>("remainHpGuage").SeenBounds).Where(box => !box.IsEmpty)];
    }

    /// <summary>The hero's "Got it!" after a parry's callout, and a callout while the hero speaks.</summary>
    [Theory]
    [InlineData(true, 6)]
    [InlineData(true, 30)]
    [InlineData(false, 10)]
    public void The_heros_bubble_and_a_callout_keep_off_each_other(bool counterFirst, int ticksBetween)
    {
        Spar(Goblin);
        // The callout or the remark comes at tick 0 and the other follows ticksBetween later.
        var (counterAt, talkAt) = counterFirst ? (0, ticksBetween) : (ticksBetween, 0);
        var view = Director.camera.View;
        for (var tick = 0; tick <= ticksBetween + 60; tick++, Game.Step())
        {
            if (tick == counterAt) DamageFontEffect.ShowCounter(Hero);
            if (tick == talkAt) Hud.ShowPlayerTalkBubble("T_DLG_TUTO_BATTLE_GOOD1", shout: true, talkSpeed: 1);
            if (!Game.IsShown("TalkBubble")) continue;
            var bubble = Game.Find<UITalkBubble>().Box;
            foreach (var number in Game.FindAll<DamageFontEffect>().Select(number => Drawn(number.Node)).Where(box => !box.IsEmpty))
            {
                // The callout is drawn in the world over the hero and the bubble in the HUD, so
                // the callout is brought into widget units first.
                var seen = new Rect(view.WorldToWidget(number.Min), view.WorldToWidget(number.Max));
                Assert.True(seen.Intersect(bubble).IsEmpty, $"the callout at {seen} is under the bubble at {bubble} at tick {tick}");
            }
        }
    }

    /// <summary>
    /// The hero's remark after a parry's callout, which sends it up, while a lesson's objective shows, and while a wave's title comes up.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_heros_bubble_keeps_off_the_objective_and_a_wave_title(bool objective, bool waveTitle)
    {
        Spar(Goblin);
        if (objective)
        {
            // The objective is written straight into its label and switched on by hand, without
            // playing the lesson that would show it.
            Hud.tuto_label_parry_seq.SetLocaleText("T_DLG_TUTO_BATTLE_PARRY_SEQ2", 2);
            Hud.tuto_label_parry_seq.Node.Active = true;
        }
        DamageFontEffect.ShowCounter(Hero);
        for (var tick = 0; tick <= 100; tick++, Game.Step())
        {
            if (tick == 6) Hud.ShowPlayerTalkBubble("T_DLG_TUTO_BATTLE_GOOD1", shout: true, talkSpeed: 40);
            if (waveTitle && tick == 20) Director.summonWaveCallback.Raise(0);
            if (!Game.IsShown("TalkBubble")) continue;
            var bubble = Game.Find<UITalkBubble>().Box;
            var label = Hud.tuto_label_parry_seq;
            // In the case with the wave's title alone the objective stays off and this check is
            // passed over.
            if (label.Node.IsLive)
            {
                var seen = label.Seen(label.TextBounds.Transformed(label.Node.WorldMatrix));
                Assert.True(seen.Intersect(bubble).IsEmpty, $"the bubble at {bubble} covers the objective at {seen} at tick {tick}");
            }
            if (Game.IsShown("WaveTitle"))
                Assert.True(BattleSceneManager.Shared.WaveBanner.Intersect(bubble).IsEmpty, $"the bubble at {bubble} covers the wave's title at tick {tick}");
        }
    }

    /// <summary>A bar that slides in while the hero talks, with a callout and a wave's title sending the bubble up towards it.</summary>
    [Fact]
    public void The_heros_bubble_keeps_off_a_bar_that_comes_up()
    {
        Spar(Goblin);
        DamageFontEffect.ShowCounter(Hero);
        // The bar's component is there before an elite is; the elite made at tick 10 brings the
        // bar up.
        var bar = Game.Find<BattleBossHpBar>();
        for (var tick = 0; tick <= 100; tick++, Game.Step())
        {
            if (tick == 6) Hud.ShowPlayerTalkBubble("T_DLG_TUTO_BATTLE_GOOD1", shout: true, talkSpeed: 40);
            if (tick == 10) Director.CreateEnemy(Brute, 1, 1, isElite: true);
            if (tick == 20) Director.summonWaveCallback.Raise(0);
            // Until tick 40 the bar is sliding in and the bubble is moving out of its way, so the
            // two are compared only after that.
            if (!Game.IsShown("TalkBubble") || tick < 40) continue;
            var bubble = Game.Find<UITalkBubble>().Box;
            Assert.True(bar.Kept.Intersect(bubble).IsEmpty, $"the bubble at {bubble} is under the bar at {bar.Kept} at tick {tick}");
        }
    }

    /// <summary>One goblin, or two that stand <paramref name="apart"/>, which stand still and can take any number of blows.</summary>
    void StillFoes(bool two, float apart)
    {
        // Spar first brings the hero and the foes face to face. Speeds are cut and places set only
        // afterwards, or they could not have met.
        Spar(two ? [Goblin, Goblin] : [Goblin]);
        foreach (var foe in Director.enemies)
        {
            foe.originStat.maxHp = foe.hp = 1_000_000;
            foe.unitAI?.Stop();
            foe.originStat.moveSpeed = 0;
        }
        // Set last, once the second foe has no speed left with which to walk back to its own
        // place.
        if (two) Director.enemies[1].Node.X = Foe.Node.X + apart;
    }

    /// <summary>Where a number's text is drawn, with the burst of a critical hit behind it.</summary>
    static Rect Drawn(Node number)
    {
        var font = number.Find<Label>(Among.Active)!;
        // Seen gives an empty box when the text cannot be seen, which callers use to skip a number
        // that has faded.
        var box = font.Seen(font.TextBounds.Transformed(font.Node.WorldMatrix));
        // Without an active sprite that has a picture there is no burst, and the text alone is the
        // number's box.
        if (box.IsEmpty || number.Find<Sprite>(Among.Active) is not { Picture: { } burst } sprite) return box;
        // The picture's box is in art units and is scaled to world units before the sprite's
        // matrix places it.
        var art = new Rect(burst.Box.Min / Sprite.ArtUnitsPerWorldUnit, burst.Box.Max / Sprite.ArtUnitsPerWorldUnit);
        return box.Union(art.Transformed(sprite.Node.WorldMatrix));
    }

    [Fact]
    public void Health_is_drawn_in_cells_whose_colours_come_round_again()
    {
        float[] rates = [0.5f, 1, 2.5f, 3, 3.5f, 4, 4.5f, 5, 6.5f, 7, 7.5f];
        // The results fit the rate less 1, taken modulo 3 and rounded up: 3.5 leaves 2.5 and gives
        // 3, 4 leaves 0 and gives 0, 7.5 leaves 0.5 and gives 1. Colour 0 thus belongs to rates up
        // to 1 and returns at exactly 4 and 7.
        Assert.Equal([0, 0, 2, 2, 3, 0, 1, 1, 3, 0, 1], rates.Select(PlayerHpBar.GetHpGuageColorIndex));

        Spar(Goblin);
        Hero.originStat.maxHp = 2100;
        // The rows fit cells of 700: 2100 is three full cells, so the gauge is full; 1050 is one
        // and a half, so it is half full; 175 is a quarter of the first. Each has the colour of
        // the cell being emptied.
        foreach (var (hp, fill, color) in new[] { (2100, 1, "23FBFF"), (1050, 0.5f, "2396FF"), (175, 0.25f, "20E01F") })
        {
            Hero.hp = hp;
            var gauge = Game.Step().Find<Image>("remainHpGuage");
            Assert.Equal((fill, color.ParseColor_Hex()), (gauge.Fill, gauge.Color));
        }
    }

    [Fact]
    public void The_health_left_is_drawn_over_the_trail_of_a_wound_however_deep()
    {
        Spar(Goblin);
        (Hero.originStat.maxHp, Hero.hp) = (8700, 8700);
        // Lets the gauge and its trail settle at full health, so that the trail seen later comes
        // from the one deep wound.
        Game.Seconds(3);
        // 748 is one cell of 700 and 48 more, so the top cell shows only a thin strip, about 7
        // percent, which a trail could easily hide.
        Hero.hp = 748;
        var gauge = Game.Step().Find<Image>("remainHpGuage");
        var box = gauge.WorldBounds;
        // The middle of the filled strip: half of the fill's width in from the left edge, halfway
        // up.
        var onHealth = new Vector2(box.Min.X + gauge.Fill * box.Size.X / 2, box.Centre.Y);
        // Images later in the tree are drawn over earlier ones, so those after the gauge are the
        // ones that could cover it. Each is cut to its filled part, from the left, before the
        // point is tested against it.
        var over = Game.Find("playerHpUI").FindAll<Image>(Among.Active).SkipWhile(image => image != gauge).Skip(1)
            .Where(image => image.SpriteName == gauge.SpriteName && image.Fill > 0 && image.WorldBounds is var drawn
                && new Rect(drawn.Min, new(drawn.Min.X + drawn.Size.X * image.Fill, drawn.Max.Y)).Contains(onHealth));
        Assert.Empty(over.Select(image => $"{image.Node.Name} ({image.Color})"));
    }

    [Fact]
    public void As_many_hearts_and_skill_points_are_lit_as_the_hero_holds()
    {
        Spar(Saves.Full, Goblin);
        var (hearts, points) = (Game.FindAll<BattleHpCell>(), Game.FindAll<BattleSkillGuageIcon>());
        // With fewer than two of either, the cases of all, one and none below would run together.
        Assert.True(hearts.Count >= 2 && points.Count >= 2, $"{hearts.Count} hearts and {points.Count} points");
        // An unlit icon is inactive, so it has to be looked up among all nodes; a search of the
        // active ones would find nothing.
        int Lit<T>(List<T> row) where T : LitIcon => row.Count(cell => cell.Node.Find("icon", Among.All)!.Active);
        // All, one and none. The health set is one point more than the full cells, which keeps the
        // hero alive even in the case of none.
        foreach (var (cells, held) in new[] { (hearts.Count, points.Count), (1, 1), (0, 0) })
        {
            (Hero.hp, Director.skillGuage, Director.skillGuageCount) = (cells * Config.HpCellCapacity + 1, 0, held);
            Game.Step();
            Assert.Equal((cells, held), (Lit(hearts), Lit(points)));
        }
    }

    /// <summary>Read off the picture, as a player does: a heart is drawn red only while its cell is full.</summary>
    [Fact]
    public void The_hearts_drawn_red_are_the_full_cells_through_a_blow_death_and_revival()
    {
        const int Width = 960;
        Spar(Saves.Full, Goblin);
        var hearts = Game.FindAll<BattleHpCell>();
        // Takes a fresh picture on each call, so a step is needed after a change before it shows.
        int Red()
        {
            using var shot = Game.Capture(Width);
            // Pixels of the picture to one unit of the canvas.
            var scale = Width / Canvas.Width;
            // Looks at the pixel in the middle of each heart. The canvas has its origin at the
            // centre with Y upwards and the picture at the top left with Y downwards, hence the
            // shift and the flip. A pixel is red when red is more than twice the stronger of the
            // others: 200, 60, 50 passes, as 200 is over 120.
            return hearts.Count(heart => heart.Node.WorldPosition is var at
                && shot.GetPixel((int)((at.X + Canvas.Width / 2) * scale), (int)((Canvas.Height / 2 - at.Y) * scale)) is var pixel
                && pixel.Red > 2 * Math.Max(pixel.Green, pixel.Blue));
        }

        // Three full cells and one point of a fourth, which must not count as full.
        Hero.hp = 3 * Config.HpCellCapacity + 1;
        Game.Step();
        Assert.Equal(3, Red());
        Kill(Hero);
        Game.Step();
        Assert.Equal((E_BattlePhase.WAIT_FOR_RESURRECTION, 0), (Director.battlePhase, Red()));
        // Revival fills the cells again, so the hearts drawn red are expected to go from none to
        // the whole row.
        Director.StartResurrectionProc();
        Game.Step();
        Assert.Equal(hearts.Count, Red());
    }

    /// <summary>
    /// The first two rows sit on either side of the step at 10 hits. Berserk mode raises the bonus,
    /// and at 30 hits it adds speed as well.
    /// </summary>
    [Theory]
    [InlineData(9, false, "1.0", 0, 0)]
    [InlineData(10, false, "1.1", 10, 0)]
    [InlineData(25, true, "1.3", 30, 0)]
    [InlineData(45, false, "1.5", 50, 0)]
    [InlineData(30, true, "1.7", 70, 10)]
    public void A_combo_holds_one_bonus_until_the_hero_is_hit(int hits, bool berserk, string multiplier, float attack, float speed)
    {
        Spar(Goblin);
        (Hud.enableComboGuage, Hud.enableBerserkMode) = (true, berserk);
        Game.Step();
        for (var hit = 0; hit < hits; hit++) BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
        var bonus = Hero.buffManager.GetMergedBuffEffect();
        // The attack bonus matches the multiplier on show, 50 percent for 1.5, so reaching a
        // higher step replaces the earlier bonus and does not add to it.
        Assert.Equal((multiplier, attack, speed), (Game.TextOf("atkMultText"), bonus.ATK_PERCENT, bonus.ATK_SPD_PERCENT));

        Assert.Equal(($"{hits}", "Combo!"), (Game.TextOf("comboText"), Game.TextOf("comboWord")));

        // A broken combo starts over from a combo of none, which says so.
        BattleEventManager.Shared.CatchEvent(BattleEventType.Hit);
        Assert.Equal(("0", "COMBO!", "1.0", 0f), (Game.TextOf("comboText"), Game.TextOf("comboWord"),
            Game.TextOf("atkMultText"), Hero.buffManager.GetMergedBuffEffect().ATK_PERCENT));
    }

    [Fact]
    public void Buff_icons_go_with_their_buffs_also_at_death()
    {
        Spar(Goblin);
        Hero.buffManager.AddBuff(new() { icon = "ui_bf_sting", lifetime = 0.5f });
        Hero.buffManager.AddBuff(new() { icon = "ui_bf_flower" });
        // A buff without an icon works unseen, so it must not leave an empty place in the row.
        Hero.buffManager.AddBuff(new());
        Assert.Equal(["ui_bf_sting", "ui_bf_flower"], Pictures(Game.Find("BuffIcons")));
        // The first buff lasts 0.5 seconds and is gone after one; the second has no lifetime set
        // and stays.
        Assert.Equal(["ui_bf_flower"], Pictures(Game.Seconds(1).Find("BuffIcons")));
        Kill(Hero);
        Assert.Empty(Pictures(Game.Step().Find("BuffIcons")));
    }

    [Fact]
    public void An_elites_bars_show_its_guard_and_the_next_unit_gets_its_bar_clean()
    {
        Spar(Archer);
        var elite = Director.CreateEnemy(Brute, 1, 1, isElite: true);
        var bar = BarOf(elite);
        // The bars need a step at 12 to take this as the guard before the loss; the drop to 8 then
        // shows as four points lost.
        elite.gp = 12;
        Game.Step();
        elite.gp = 8;
        elite.SetStun(3);
        Game.Step();
        Assert.Equal(Texts.Get(elite.def.eliteName), Game.TextOf("bossName"));
        // One big icon stands for five points, so 5 and 3 make the 8 that are left. A lost point
        // is drawn as two halves, so the count of halves is divided by two to give 4. The bar over
        // the unit and the one across the top must agree.
        foreach (var shown in new[] { Pictures(bar), Pictures(Game.Find("BossBar")) })
            Assert.Equal((1, 3, 4),
                (shown.Count("hud_gp_big".Equals), shown.Count("hud_gp".Equals), shown.Count("hud_gp_half".Equals) / 2));

        Kill(elite);
        Assert.Equal((false, true), (Game.Step().IsShown("BossBar"), Game.IsShown("explodeFx")));
        var next = Director.CreateEnemy(Goblin, 1, 1);
        // The dead elite's bar is handed to the next unit, so the guard icons, the scale and the
        // stun gauge left on it have to be reset.
        Assert.Same(bar, BarOf(next));
        // A big icon or a half left over from the elite also starts with "hud_" and would break
        // the match.
        Assert.Equal(Enumerable.Repeat("hud_gp", next.gp), Pictures(bar).Where(name => name.StartsWith("hud_")));
        Assert.Equal((BattleHpBar.WorldScale, false), (bar.Node.ScaleX, Game.IsShown("stunGuage")));
    }

    /// <summary>However large the unit's health, the last point of it still shows on its bars.</summary>
    [Fact]
    public void A_bar_never_reads_empty_while_its_unit_lives()
    {
        Spar(Archer);
        var elite = Director.CreateEnemy(Brute, 1, 1, isElite: true);
        // One point in two million would fill only 0.0001 of a bar 200 wide, far too little to
        // see, so the gauge has to keep a least width.
        elite.stat.maxHp = 2_000_000;
        elite.hp = 1;
        Game.Step();
        foreach (var gauge in new[] { BarOf(elite).Node.Find<HealthGauge>(Among.All)!, Game.Find("BossBar").Find<HealthGauge>(Among.All)! })
        {
            // The last active image is drawn on top, and that is the fill of the health itself.
            var fill = gauge.Node.FindAll<Image>(Among.Active)[^1];
            Assert.True(fill.Fill * fill.Width >= 4, $"{fill.Fill * fill.Width} of {fill.Width} shown");
        }
    }

    [Fact]
    public void An_achievement_banner_keeps_off_the_bar_of_an_elite()
    {
        Spar(Archer);
        Director.CreateEnemy(Brute, 1, 1, isElite: true);
        Game.Seconds(1);
        BattleSceneManager.Shared.ShowAchievement(Tables.GetAllAchievementDataByType(AchieveCategory.ACHV).First().id!);
        Game.Seconds(1);

        // The banner's box is 640 by 120, with its centre 20 to the right of its node.
        var banner = Rect.Around(Game.Find("AchvPopup/Banner").WorldPosition + new Vector2(20, 0), new(640, 120));
        var bar = Game.Find("BossBar").FindAll<Image>(Among.Active).First().WorldBounds;
        Assert.True(banner.Intersect(bar).IsEmpty, $"{banner} covers {bar}");
    }

    /// <summary>With the combo counter up, and a bar across the top, the banner keeps clear of both rather than coming down onto the knight.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_achievement_banner_keeps_off_the_combo_counter_and_the_hero(bool withBar)
    {
        Spar(Goblin);
        if (withBar) Director.CreateEnemy(Brute, 1, 1, isElite: true);
        (Hud.enableComboGuage, Hud.enableBerserkMode) = (true, true);
        Game.Step();
        for (var hit = 0; hit < 15; hit++) BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
        Game.Seconds(1);
        BattleSceneManager.Shared.ShowAchievement(Tables.GetAllAchievementDataByType(AchieveCategory.ACHV).First().id!);
        Game.Seconds(1);

        var banner = Rect.Around(Game.Find("AchvPopup/Banner").WorldPosition + new Vector2(20, 0), new(640, 120));
        // The counter is taken as one box around its pictures. Aggregate throws on an empty row,
        // so a counter that is not shown fails the test here.
        var combo = Game.Find("comboGuageUI").FindAll<Image>(Among.Active).Select(image => image.WorldBounds).Aggregate((a, b) => a.Union(b));
        // The hero's place is judged by the first picture of the bar he carries, which is in world
        // units and is converted on the next line.
        var (view, heroBar) = (Director.camera.View, BarOf(Hero).Node.FindAll<Image>(Among.Active).First().WorldBounds);
        var hero = new Rect(view.WorldToWidget(heroBar.Min), view.WorldToWidget(heroBar.Max));
        var bar = Game.Find<BattleBossHpBar>().Kept;
        Assert.True(banner.Intersect(combo).IsEmpty && banner.Intersect(hero).IsEmpty && banner.Intersect(bar).IsEmpty,
            $"{banner} covers {combo}, {hero} or {bar}");
    }

    [Fact]
    public void An_achievement_banner_on_show_makes_way_for_a_bar_that_comes_up()
    {
        Spar(Archer);
        Game.Seconds(1);
        BattleSceneManager.Shared.ShowAchievement(Tables.GetAllAchievementDataByType(AchieveCategory.ACHV).First().id!);
        Game.Seconds(0.5f);
        // The banner is already on show when the elite's bar arrives, so it has to move and cannot
        // simply choose a free place as it opens.
        Director.CreateEnemy(Brute, 1, 1, isElite: true);
        Game.Seconds(0.6f);

        var banner = Rect.Around(Game.Find("AchvPopup/Banner").WorldPosition + new Vector2(20, 0), new(640, 120));
        var bar = Game.Find<BattleBossHpBar>().Kept;
        // The bar must really be there, since an empty box would overlap nothing.
        Assert.True(!bar.IsEmpty && banner.Intersect(bar).IsEmpty, $"{banner} covers {bar}");
    }

    [Fact]
    public void A_bar_hidden_for_a_cartoon_is_not_handed_to_another_unit()
    {
        Spar(Archer);
        Hud.HideAllHpBar();
        Director.CreateEnemy(Goblin, 1, 1);
        Hud.ShowAllHpBar();
        // The hero, the archer and the goblin. If a hidden bar counted as free, the goblin would
        // take one of the other two and only two would be left.
        Assert.Equal(3, Game.Step().FindAll<BattleHpBar>().Count);
    }

    [Fact]
    public void A_casting_bar_follows_the_battle_clock_and_ends_with_the_cast()
    {
        Spar(Goblin);
        Hud.CreateSkillCastingBar(Foe.unitUid, new() { castingTime = 1 });
        // Half a second of the cast passes, then the Back key pauses the battle for two seconds,
        // which must not count.
        Game.Seconds(0.5f).Press(Key.Back).Seconds(2);
        Assert.InRange(Game.Find<ProgressBar>(nameof(BattleSkillCastingBar)).Value, 0.5f, 0.55f);
        // The second Back resumes, and 0.6 seconds more take the cast past its one second, so the
        // bar goes by itself.
        Assert.False(Game.Press(Key.Back).Seconds(0.6f).IsShown(nameof(BattleSkillCastingBar)));

        Hud.CreateSkillCastingBar(Foe.unitUid, new() { castingTime = 1 });
        // A cast cut short has its bar removed at once by the unit's id, without a step.
        Hud.RemoveSkillCastingBar(Foe.unitUid);
        Assert.False(Game.IsShown(nameof(BattleSkillCastingBar)));
    }

    [Fact]
    public void A_dialogue_stops_the_battle_and_takes_the_buttons_away()
    {
        Spar(Goblin);
        DialogueManager.Shared.PlayDialogue("DLG_TUTO_UI_WEAPON");
        var time = Hud.pastTime;
        Assert.Equal((false, time), (Game.Seconds(1).IsShown(BattleButtons.Attack), Hud.pastTime));
        // The limit of 40 taps ends the loop even if the dialogue does not, and the check below
        // then fails.
        for (var clicks = 0; clicks < 40 && Hud.IsDialoguePlaying; clicks++) Game.TapAt(0, 0).Seconds(0.3f);
        Assert.Equal((true, true), (Game.Seconds(0.5f).CanTap(BattleButtons.Attack), Hud.pastTime > time));
    }

    [Fact]
    public void Pause_stops_the_clock_keeps_its_options_and_asks_before_leaving()
    {
        Spar(Goblin).Tap(BattleButtons.Pause);
        var (time, progress) = (Hud.pastTime, PlayerDataManager.Shared);
        Game.Seconds(1).Tap("cameraShake").Tap("bgmSlider").Press(Key.J);
        // The attack key pressed during the pause must not reach the foe, whose health is still
        // full.
        Assert.Equal((time, false, Foe.stat.maxHp), (Hud.pastTime, progress.isCameraShake, Foe.hp));
        // The tap lands in the middle of the slider, which sets the volume to half.
        Assert.Equal(0.5f, progress.GetBgmVolume(), 0.02f);

        Game.Tap("T_PAUSE_RESUME").Seconds(1);
        Assert.Equal(time + 1, Hud.pastTime, 0.1f);
        // Back opens the pause, leaving opens the question, and the second Back closes the
        // question alone.
        Game.Press(Key.Back).Tap("T_PAUSE_LEAVE").Press(Key.Back).Seconds(0.5f);
        // The pause is still up and the battle still stopped, so Back did not fall through to
        // resume it.
        Assert.Equal((true, 0f), (Game.CanTap("T_PAUSE_RESUME"), BattleManager.timeScale));
        Game.Tap("T_PAUSE_LEAVE").Tap("exitSurePopup/T_PAUSE_LEAVE").Until(() => Game.SceneName == LobbySceneManager.SceneName);
    }

    [Fact]
    public void A_moved_button_follows_the_pointer_and_stays_only_when_saved()
    {
        Vector2 Place() => Game.Find(BattleButtons.Guard).WorldPosition;
        Spar(Goblin);
        var (home, by) = (Place(), new Vector2(-100, 300));

        Game.Press(Key.Back).Tap("T_LAYOUT_OPEN").Drag("Anchor_GUARD", by);
        // The cast to int forgives less than one unit of distance. The button has already moved
        // while the battle is still stopped.
        Assert.Equal((0, 0f), ((int)Vector2.Distance(home + by, Place()), BattleManager.timeScale));
        // Back closes the layout without saving, so the button returns to where it was.
        Assert.Equal(home, Game.Press(Key.Back).Find(BattleButtons.Guard).WorldPosition);

        // The restart shows that the place was kept with the player's progress and not just on the
        // screen.
        Game.Tap("T_LAYOUT_OPEN").Drag("Anchor_GUARD", by).Tap("T_LAYOUT_SAVE").Restart(BattleScene.Name).Seconds(1);
        Assert.Equal(0, (int)Vector2.Distance(home + by, Place()));
        Game.Press(Key.Back).Tap("T_LAYOUT_OPEN").Tap("T_LAYOUT_RESET").Tap("T_LAYOUT_SAVE");
        // The stored position is an offset from the button's own place, so a saved reset leaves
        // zero.
        Assert.Equal((home, Vector2.Zero), (Place(), PlayerDataManager.Shared.GetBattleBtnPosition(BattleBtnType.GUARD)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_still_work_for_a_button_dragged_onto_another_or_past_the_edge(bool pastTheEdge)
    {
        Spar(Goblin);
        var (guard, attack) = (Game.Find<BattleUIButton>(BattleButtons.Guard), Game.Find<BattleUIButton>(BattleButtons.Attack));
        // Either far below the screen, or by the exact distance that lays the guard button on the
        // attack button.
        var by = pastTheEdge ? new(0, -900) : attack.Node.WorldPosition - guard.Node.WorldPosition;
        Game.Press(Key.Back).Tap("T_LAYOUT_OPEN").Drag("Anchor_GUARD", by).Tap("T_LAYOUT_SAVE").Tap("T_PAUSE_RESUME").Seconds(1);
        // Both keys are held together, so each must find its own button even when a finger could
        // reach only one of them, or neither.
        Game.Hold(Key.J).Hold(Key.K);
        Assert.True(guard.pressed && attack.pressed);
    }

    [Fact]
    public void The_buttons_can_be_moved_from_the_options_too()
    {
        Start(Saves.AfterTutorial.InHub()).Seconds(1).Tap("bt_Option").Seconds(0.5f).Tap("T_LAYOUT_OPEN").Seconds(0.5f);
        Game.Drag("Anchor_DASH", new(100, 0)).Tap("T_LAYOUT_SAVE");
        Assert.Equal(100, PlayerDataManager.Shared.GetBattleBtnPosition(BattleBtnType.DASH).X, 0.1f);
    }

    /// <summary>
    /// Names come in the order of the tree, with an empty string for an image that has no picture.
    /// </summary>
    static List<string> Pictures(Node root) => [.. root.FindAll<Image>(Among.Active).Select(image => image.SpriteName ?? "")];

    /// <summary>
    /// Single throws when a unit has no bar or more than one, so each use also checks that it has
    /// exactly one.
    /// </summary>
    BattleHpBar BarOf(Unit unit) => Game.FindAll<BattleHpBar>().Single(bar => bar.host == unit);
}
