/*
 * Plays the tutorial stage by key presses and stepped game time, and checks what the lessons
 * teach, what they show and how they end. The loops that go through the lessons call FollowPrompt
 * first and step the game themselves only when it returns false, under a tick limit so that a
 * stuck lesson cannot hang the run. BeginDrill and SwingThroughTheFirstBattle hold the play that
 * several tests share. CardWatch and LessonWatch are components added to the Hud node before that
 * play begins; they gather sightings while the game runs, and the test asserts on them afterwards.
 * The last test starts from a later save and covers the dash lesson alone.
 */
using Thurible.Workshop;
using Thurible.Workshop.Bots;

namespace Thurible.Tests.Game.Battle;

public sealed class LessonTests
{
    /// <summary>
    /// Reads Shared anew at each use, so a test that retries the battle does not go on asking about
    /// a HUD it held from before.
    /// </summary>
    static BattleUIManager Hud => BattleUIManager.Shared;

    public static TheoryData<string> Drills => ["parry", "double parry"];

    [Theory]
    [MemberData(nameof(Drills))]
    public void One_who_ignores_a_drill_for_a_minute_lives_to_learn_it(string drill)
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId));
        BeginDrill(game, drill);

        // Nothing here guards or follows a prompt: for the whole minute the hero only holds the
        // attack key. The phase must still be TUTORIAL afterwards, so surviving by having finished
        // the drill does not count.
        game.Hold(Key.J).Seconds(60).Release(Key.J);

        Assert.True(BattleManager.Shared.player.isAlive);
        Assert.Equal(E_BattlePhase.TUTORIAL, BattleManager.Shared.battlePhase);
    }

    /// <summary>
    /// One who only swings after the lessons, and dashes once the game has shown how, wins the first battle: its last wave's dagger
    /// thrower keeps its distance, and swinging alone never reaches it.
    /// </summary>
    [Fact]
    public void A_newcomer_who_swings_and_does_what_the_notes_say_wins_the_first_battle()
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId));
        SwingThroughTheFirstBattle(game);
        Assert.Equal(E_BattlePhase.VICTORY, BattleManager.Shared.battlePhase);
    }

    /// <summary>The hero's remark never peeks from under a lesson's card, which stops the battle to be read alone.</summary>
    [Fact]
    public void The_heros_bubble_stays_off_every_lesson_card_of_the_first_battle()
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId));
        var watch = game.Find("Hud").Add(new CardWatch());
        SwingThroughTheFirstBattle(game);
        // The names are sorted because a HashSet promises no order. This check also keeps the next
        // one from passing emptily: no overlap means something only if all four cards were really
        // seen.
        Assert.Equal(["Tuto_Popup_Dash", "Tuto_Popup_Gp", "Tuto_Popup_SeqParry", "Tuto_Popup_SkillGuage"], watch.Cards.Order());
        Assert.True(watch.Covered.Count == 0, string.Join("\n", watch.Covered));
    }

    /// <summary>Follows the lessons and the notes, swings, and dashes at a foe out of reach once the game has shown how.</summary>
    static void SwingThroughTheFirstBattle(TestGame game)
    {
        var battle = BattleManager.Shared;
        // Running out of the 300 seconds ends the loop without a failure, so the caller has to
        // assert something that only a finished battle, or one played far enough, can satisfy.
        for (var limit = Time.Tick + Time.ToTicks(300); !battle.gameOver && Time.Tick < limit;)
        {
            if (game.FollowPrompt()) continue;
            var shown = PlayerDataManager.Shared.CheckProgressEvent(Config.ProgressEvent_DashTuto);
            // The count is tested first because Min throws on an empty list, as between waves.
            // Foes stand to the right, so the difference is the distance to the nearest one: with
            // the hero at 0 and foes at 5 and 9 it is 5, more than 4, and he dashes; with one at 3
            // he swings.
            if (shown && battle.enemies.Count > 0 && battle.enemies.Min(enemy => enemy.Node.X) - battle.player.Node.X > 4)
                game.Press(Key.D).Step(20);
            else game.Hold(Key.J).Step(6).Release(Key.J);
        }
    }

    /// <summary>Each tick that a lesson's card is up, looks whether the hero's bubble overlaps it.</summary>
    sealed class CardWatch : Component
    {
        /// <summary>
        /// A set, since the same card is seen again on each tick it stays up.
        /// </summary>
        public HashSet<string> Cards { get; } = [];

        public HashSet<string> Covered { get; } = [];

        protected override void OnLateUpdate()
        {
            if (PopupManager.Top is not { } card || !card.Node.Name.StartsWith("Tuto_Popup", StringComparison.Ordinal)) return;
            Cards.Add(card.Node.Name);
            var bubble = World.Current.Root.Find<UITalkBubble>(Among.Active);
            // With no live bubble nothing can overlap, but the card has already been recorded by
            // then, so Cards does not depend on the hero speaking.
            if (bubble is not { Node.IsLive: true }) return;
            var screen = Rect.Around(default, Canvas.Size);
            // Parts as wide as the canvas or wider are passed over, because a full-width backdrop
            // would meet the bubble wherever it stood. Only the narrower images count as the card
            // itself.
            foreach (var part in card.Node.FindAll<Image>(Among.Active))
                if (part.WorldBounds.Size.X < screen.Size.X && !part.WorldBounds.Intersect(bubble.Box).IsEmpty)
                    Covered.Add($"{card.Node.Name}: {part.Node.Name} {part.WorldBounds} under the bubble {bubble.Box}");
        }
    }

    /// <summary>The two daggers of a pair brought to land in the same moment: one press parries both, and the pair counts.</summary>
    [Fact]
    public void Two_daggers_landing_together_are_both_parried_and_count_as_a_pair()
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId));
        BeginDrill(game, "double parry");
        var (hero, health) = (BattleManager.Shared.player, BattleManager.Shared.player.hp);
        // Searches afresh at each call, so the count follows daggers as they appear and go. The
        // pattern also drops bullets that have no host unit.
        List<Bullet> Daggers() => [.. game.FindAll<Bullet>().Where(bullet => bullet.hostUnit is { camp: Camp.ENEMY })];
        game.Until(() => Daggers().Count == 2, 5);
        // The daggers fly left towards the hero, so the smaller X is the one in front. Both are
        // picked before the move below, after which position no longer tells them apart.
        var (front, back) = (Daggers().MinBy(dagger => dagger.Node.X)!, Daggers().MaxBy(dagger => dagger.Node.X)!);
        back.Node.Position = front.Node.Position;
        // One short press of 4 ticks, begun when the daggers are within 2.4 of the hero, has to
        // serve for both. The 3 seconds after it leave time for a missed dagger to land and for
        // the label to change.
        game.Until(() => front.Node.X - hero.Node.X < 2.4f, 3).Hold(Key.K).Step(4).Release(Key.K).Seconds(3);

        // Compared as one pair, so a failure shows the label and the health together. The 1 is the
        // single pair counted, and unchanged health shows that neither dagger got through.
        Assert.Equal((Texts.Format("T_DLG_TUTO_BATTLE_PARRY_SEQ2", 1), health), (Hud.tuto_label_parry_seq.Text, hero.hp));
    }

    /// <summary>
    /// Each drill's count goes up the moment a parry earns it, and the last, the count reached, stays up for a while before the
    /// lesson moves on: the goblin's two guard points, then the two pairs of daggers.
    /// </summary>
    [Fact]
    public void Each_drills_count_shows_the_count_reached_as_it_is_reached_and_before_the_lesson_moves_on()
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId));
        var label = Hud.tuto_label_parry_seq;
        var (lastParry, listening) = (0L, false);
        // An empty text stands for "no count on show". shownAt moves only when the wording
        // changes, so at the end it holds the moment the final count appeared, not the moment the
        // label did.
        var (text, shownAt, ends) = ((string?)"", 0L, new List<(string Text, float Delay, float Held)>());
        static float Seconds(long ticks) => (float)ticks / Time.TicksPerSecond;
        for (var limit = Time.Tick + Time.ToTicks(180); BattleManager.Shared.battlePhase == E_BattlePhase.TUTORIAL;)
        {
            Assert.True(Time.Tick < limit, "The lessons never ended.");
            // The event manager may not exist on the first ticks, so the loop keeps trying until
            // it does; the flag then keeps the callback from being added again on later turns.
            if (!listening && BattleEventManager.Current is { } events)
            {
                events.AddEventCallBack(BattleEventType.CounterCount, 1, () => lastParry = Time.Tick);
                listening = true;
            }
            if (label.Node.IsLive && label.Text != text) (text, shownAt) = (label.Text, Time.Tick);
            else if (!label.Node.IsLive && text != "")
            {
                // Taken on the first tick the label is gone. With the last parry at tick 1000, the
                // final text at 1010 and the label gone at 1100, the delay is 10 ticks and the
                // time held 90, both turned into seconds.
                ends.Add((text ?? "", Seconds(shownAt - lastParry), Seconds(Time.Tick - shownAt)));
                text = "";
            }
            if (!game.FollowPrompt()) game.Step();
        }

        // Exactly two entries are allowed, so a label that blinked out in the middle of a drill
        // would add a third and fail here. A parry later than the final text would make its delay
        // negative and fail the range below.
        Assert.Equal(
            [Texts.Format("T_DLG_TUTO_BATTLE_PARRY_SEQ", 2), Texts.Format("T_DLG_TUTO_BATTLE_PARRY_SEQ2", 2)],
            ends.Select(end => end.Text));
        Assert.All(ends, end => Assert.InRange(end.Delay, 0, 0.3f));
        Assert.All(ends, end => Assert.True(end.Held >= 0.9f, $"{end.Text} was up for {end.Held} s"));
    }

    /// <summary>Follows the lessons until the drill has begun and the battle runs again.</summary>
    static void BeginDrill(TestGame game, string drill)
    {
        // The count label shows in both drills; the parry label beside it is what tells the first
        // from the second.
        Func<bool> isDrilling = drill == "parry"
            ? () => Hud.tuto_label_parry.Active && Hud.tuto_label_parry_seq.Node.Active
            : () => !Hud.tuto_label_parry.Active && Hud.tuto_label_parry_seq.Node.Active;
        // The label alone is not enough: a card may still be up or the battle stopped, and keys
        // pressed then would not reach the drill.
        for (var limit = Time.Tick + Time.ToTicks(120); !(isDrilling() && !BattleManager.Shared.IsStopped && PopupManager.Top is null);)
        {
            Assert.True(Time.Tick < limit, $"The {drill} drill never began.");
            if (!game.FollowPrompt()) game.Step();
        }
    }

    /// <summary>
    /// Every button stays shown in its place through the lessons, greyed while it cannot be used: the attack while the goblin
    /// must swing and while a note waits for the skill; a greyed button takes no press, so it cannot end a lesson's wait.
    /// </summary>
    [Fact]
    public void The_buttons_stay_in_their_places_through_the_lessons_and_a_greyed_one_takes_no_press()
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId));
        var controls = ControlLook.All.Select(look => look.Name).ToHashSet();
        var buttons = game.Seconds(1).FindAll<BattleUIButton>().Where(button => controls.Contains(button.Node.Name) && button.Node.IsLive).ToList();
        var places = buttons.ToDictionary(button => button, button => button.WorldBounds.Centre);
        // One of the listed controls is not on show in this battle, hence the one fewer. The count
        // also guards the later checks against running over an empty list.
        Assert.Equal(ControlLook.All.Length - 1, buttons.Count);
        var (seen, faults) = (new SortedSet<string>(), new SortedSet<string>());
        for (var limit = Time.Tick + Time.ToTicks(240); BattleManager.Shared.battlePhase == E_BattlePhase.TUTORIAL;)
        {
            Assert.True(Time.Tick < limit, "The lessons never ended.");
            // The order matters: the count label is live during the parry lesson too, so "daggers"
            // may be chosen only once the parry label has been ruled out.
            var lesson = Hud.tuto_label_skill.IsLive ? "skill"
                : Hud.tuto_label_parry.IsLive ? "parry"
                : Hud.tuto_label_parry_seq.Node.IsLive ? "daggers"
                : null;
            // Noted on each turn, but the set keeps one entry per state. If the attack were usable
            // for a single observed tick of the parry lesson, "parry: usable" would join "parry:
            // greyed" and the final comparison would fail.
            if (lesson is not null) seen.Add($"{lesson}: {(Hud.bt_atk.usable ? "usable" : "greyed")}");
            if (PopupManager.Top?.Node.Name == "Tuto_Popup_SkillGuage")
                seen.Add($"ring note: {string.Join(" ", buttons.Where(button => !button.usable).Select(button => button.Node.Name))}");
            // The centres are compared exactly, so even a slight shift from the place noted after
            // the first second is a fault.
            foreach (var button in buttons.Where(button => !button.Node.IsLive || button.WorldBounds.Centre != places[button]))
                faults.Add($"{button.Node.Name} {(button.Node.IsLive ? "moved" : "vanished")} in the {lesson ?? "pause"}");
            // The "J held" entry doubles as a flag, so this trial runs once. It needs the lesson
            // to be waiting with the attack greyed; Place is sought among all nodes because it may
            // be inactive at the time.
            if (lesson == "parry" && !Hud.bt_atk.usable && Hud.tuto_label_parry.Find("Place", Among.All)!.IsLive && !seen.Contains("J held"))
            {
                seen.Add("J held");
                game.Hold(Key.J).Step(2);
                Assert.False(BattleInputManager.Shared.IsBtPressed(BattleButtons.Attack));
                Assert.True(Hud.tuto_label_parry.IsLive, "A greyed button ended the wait.");
                game.Release(Key.J);
            }
            if (!game.FollowPrompt()) game.Step();
        }
        Assert.Equal(["J held", "daggers: usable", "parry: greyed", "ring note: BT_Dodge BT_Dash", "skill: greyed"], seen);
        Assert.Empty(faults);
        Assert.All(buttons, button => Assert.True(button.usable && button.Node.IsLive, button.Node.Name));
    }

    /// <summary>
    /// The first value is where the battle is cut short, the second the lessons then seen, in order
    /// and parted by spaces. An empty second value means that none is taught again.
    /// </summary>
    public static TheoryData<string, string> Retries => new()
    {
        { "parry", "parry daggers" },
        { "daggers", "daggers" },
        { "waves", "" },
    };

    /// <summary>A defeat and a retry: the lessons passed before are not taught again, and the one that was cut short is.</summary>
    [Theory]
    [MemberData(nameof(Retries))]
    public void A_retry_teaches_only_the_lessons_not_yet_passed(string fallenIn, string taughtAgain)
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId));
        Func<bool> hasFallen = fallenIn switch
        {
            "parry" => () => Hud.tuto_label_parry.Active && Hud.tuto_label_parry_seq.Node.IsLive && PopupManager.Top is null,
            "daggers" => () => !Hud.tuto_label_parry.Active && Hud.tuto_label_parry_seq.Node.IsLive && PopupManager.Top is null,
            _ => () => BattleManager.Shared.battlePhase == E_BattlePhase.INBATTLE,
        };
        for (var limit = Time.Tick + Time.ToTicks(240); !hasFallen();)
        {
            Assert.True(Time.Tick < limit, $"The battle never reached the {fallenIn}.");
            if (!game.FollowPrompt()) game.Step();
        }
        // Kept to tell the battles apart: Shared gives a different manager once the retry has
        // loaded, and until then the wait below must not take the old one, still running, for the
        // new.
        var first = BattleManager.Shared;
        BattleSceneManager.Shared.Retry();
        game.Until(() => BattleManager.Shared != first && BattleManager.Shared.IsRunning, 4);

        var taught = new List<string>();
        // STARTING is included because the new battle may not have reached its lessons yet;
        // without it the loop could end at once with nothing recorded.
        for (var limit = Time.Tick + Time.ToTicks(120); BattleManager.Shared.battlePhase is E_BattlePhase.TUTORIAL or E_BattlePhase.STARTING;)
        {
            Assert.True(Time.Tick < limit, "The lessons never ended.");
            var lesson = Hud.tuto_label_atk.IsLive ? "attack" : Hud.tuto_label_parry.IsLive ? "parry"
                : Hud.tuto_label_parry_seq.Node.IsLive ? "daggers" : null;
            if (lesson is not null && !taught.Contains(lesson)) taught.Add(lesson);
            if (!game.FollowPrompt()) game.Step();
        }
        Assert.Equal(taughtAgain, string.Join(" ", taught));
        // Skipped lessons must not leave their buttons hidden, so the attack, guard and skill are
        // checked in the retried battle as well.
        Assert.True(Hud.bt_atk.Node.IsLive && Hud.bt_guard.Node.IsLive && Hud.bt_skill1.Node.IsLive);
    }

    public static TheoryData<string> Layouts => ["as designed", "guard above the skill, to its left"];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_lessons_ring_and_note_cover_no_other_button_and_its_note_no_foe(string layout)
    {
        // The second layout comes from a button position saved before the battle starts, as a
        // player's own arrangement would be.
        var start = layout == "as designed" ? Saves.New : Saves.New.Then(progress =>
            progress.SaveBattleBtnPosition(BattleBtnType.GUARD, new Vector2(-470, 200)));
        using var game = TestGame.Start(start.InBattle(PlayerDataManager.TutorialStageId));
        var watch = game.Find("Hud").Add(new LessonWatch([Hud.tuto_label_atk, Hud.tuto_label_parry, Hud.tuto_label_skill]));
        for (var limit = Time.Tick + Time.ToTicks(240); BattleManager.Shared.battlePhase == E_BattlePhase.TUTORIAL;)
        {
            Assert.True(Time.Tick < limit, "The lessons never ended.");
            if (!game.FollowPrompt()) game.Step();
        }
        // SKILL appears twice because its note is shown, hidden and shown again, and LessonWatch
        // records each showing that lasts long enough.
        Assert.Equal((4, "ATTACK PARRY SKILL SKILL"), (watch.Rings, string.Join(" ", watch.Notes).Replace("T_HUD_LESSON_", "")));
        Assert.True(watch.Covered.Count == 0, string.Join("\n", watch.Covered));
    }

    /// <summary>
    /// Looks at each lesson's note once it has settled, against the other buttons and the foes, and at the ring as long as it
    /// shows, against the other buttons.
    /// </summary>
    sealed class LessonWatch(Node[] lessons) : Component
    {
        /// <summary>
        /// Ticks a note must have been up before it is judged. The count is tested for equality, so
        /// a showing is looked at once, on its 20th tick, and hiding the note sets it back to 0.
        /// </summary>
        const int Settled = 20;
        const float NearEnough = 80;

        readonly int[] ticksShown = new int[lessons.Length];
        bool wasRinged;

        public HashSet<string> Covered { get; } = [];

        public int Rings { get; private set; }

        public List<string> Notes { get; } = [];

        protected override void OnUpdate()
        {
            for (var i = 0; i < lessons.Length; i++)
            {
                ticksShown[i] = lessons[i].IsLive ? ticksShown[i] + 1 : 0;
                if (ticksShown[i] != Settled) continue;
                Look("note", lessons[i].Find<Image>(Among.Active)!);
                Notes.Add(lessons[i].Name);
            }
            var ring = World.Current.Root.FindAll<Image>(Among.Active).FirstOrDefault(image => image.SpriteName == "kit_ring" && image.Node.IsLive);
            if (ring is not null) Look("ring", ring);
            // Counts only the change from no ring to a ring, so one that stays up for many ticks
            // adds 1. A ring that passed to another button without a tick's gap would not be
            // counted again.
            if (ring is not null && !wasRinged) Rings++;
            wasRinged = ring is not null;
        }

        void Look(string what, Image mark)
        {
            var buttons = World.Current.Root.FindAll<BattleUIButton>(Among.Active);
            // A mark placed under a button in the node tree belongs to that button; otherwise it
            // belongs to the one its centre lies on. First throws if there is neither, which fails
            // the test.
            var pointed = mark.Node.FindAbove<BattleUIButton>() ?? buttons.First(button => button.WorldBounds.Contains(mark.WorldBounds.Centre));
            foreach (var other in buttons.Where(button => button != pointed))
                if (!mark.WorldBounds.Intersect(other.WorldBounds).IsEmpty) Covered.Add($"{what} of {pointed.Node.Name} over {other.Node.Name}");
            if (what != "note") return;
            // Beside its button, where its tail reaches it.
            var (note, own) = (mark.WorldBounds, pointed.WorldBounds);
            // The gap along each axis, 0 where the two overlap. With the button from 100 to 200 in
            // X and the note from 230 to 400, the two differences are -300 and 30, so the gap is
            // 30, within the 80 allowed.
            var gap = Vector2.Max(Vector2.Max(own.Min - note.Max, note.Min - own.Max), default);
            if (gap.X > NearEnough || gap.Y > NearEnough) Covered.Add($"note of {pointed.Node.Name} {gap} off it");
            // Foes live in world coordinates and notes in widget ones, so both corners of a foe's
            // figure are converted before the rectangles are compared.
            var view = BattleManager.Shared.camera.View;
            foreach (var foe in BattleManager.Shared.enemies.Where(foe => foe.isAlive))
            {
                var figure = foe.FigureBounds;
                if (!mark.WorldBounds.Intersect(new(view.WorldToWidget(figure.Min), view.WorldToWidget(figure.Max))).IsEmpty)
                    Covered.Add($"note of {pointed.Node.Name} over {foe.id}");
            }
        }
    }

    public static TheoryData<string, bool> FirstFoes => new()
    {
        { "UNIT_E_GOBLIN_ARCHER", true },
        { "UNIT_E_GOBLIN_DAGGER", true },
        { "UNIT_E_GOBLIN_SWORD", false },
    };

    [Theory]
    [MemberData(nameof(FirstFoes))]
    public void Dashing_is_taught_once_as_the_first_foes_that_keep_their_distance_come_on(string foe, bool isTaught)
    {
        var beforeDashing = Saves.AfterTutorial.Then(progress => progress.DeleteProgressEvent(Config.ProgressEvent_DashTuto));
        // The block ends this game before the second one starts below.
        using (var game = TestGame.Start(beforeDashing.Against(foe)))
        {
            // TryUntil reports the outcome instead of failing, because for the sword goblin the
            // right result is that the card stays away for the whole wait.
            Assert.Equal(isTaught, game.TryUntil(() => game.IsShown("Tuto_Popup_Dash"), 6));
            if (!isTaught) return;
            Assert.True(BattleManager.Shared.IsStopped);
            game.Seconds(1).Press(Key.Confirm).Step(2);
            Assert.False(BattleManager.Shared.IsStopped);
            Assert.True(PlayerDataManager.Shared.CheckProgressEvent(Config.ProgressEvent_DashTuto));
        }

        // Starts from the save without the deletion above, so the dash lesson counts as already
        // given, and the same foe must not bring its card back.
        using var again = TestGame.Start(Saves.AfterTutorial.Against(foe));
        Assert.False(again.Seconds(6).IsShown("Tuto_Popup_Dash"));
    }
}
