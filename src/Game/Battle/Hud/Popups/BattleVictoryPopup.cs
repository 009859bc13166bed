/*
 * Runs the victory screen from the saved result to the way out. OnStart works out the stars, saves
 * the clear and fills the widgets that the layout built. After that, steps reach EventParser from
 * the clip's events or from TouchSkip, and set off the star, gold and box reveals. Both routes
 * share victoryProc, which only moves forward, so a step reached by both acts once. The screen is
 * left through the exit buttons, either straight to the lobby or by way of a dialogue.
 */
namespace Thurible.Game.Battle.Hud;

/// <summary>
/// The order carries meaning: steps are compared by it, it indexes Moments, and STAR1 to STAR3 and
/// ITEM1 to ITEM3 must stay consecutive because their offsets become indices.
/// </summary>
public enum VictoryProcess
{
    FANFARE, STAR_APPEARING, STAR1, STAR2, STAR3, GOLD_APPEARING, GOLD_COUNT, GOLD_DOUBLE1, GOLD_DOUBLE2,
    ITEM_APPEARING, ITEM1, ITEM2, ITEM3, NEXT_BTN_APPEARING, FINISHED,
}

/// <summary>The result of a won stage. It saves the clear the moment it starts; all that follows is show.</summary>
public sealed partial class BattleVictoryPopup : ResultPopup
{
    const float CountSeconds = 0.8f, CloseSeconds = 1;

    /// <summary>Where a click jumps to.</summary>
    static readonly VictoryProcess[] Sections =
        [VictoryProcess.STAR_APPEARING, VictoryProcess.GOLD_APPEARING, VictoryProcess.ITEM_APPEARING, VictoryProcess.NEXT_BTN_APPEARING];

    readonly List<ItemBox_Result> itemBoxes = [];
    int priorStars;
    /// <summary>
    /// The total on display. It starts without doublers and is doubled by DoubleGold; the saved
    /// amount is worked out apart from it.
    /// </summary>
    int shownGold;

    /// <summary>
    /// Starts at FANFARE, the enum's zero, so the clip's own FANFARE event changes nothing.
    /// </summary>
    public VictoryProcess victoryProc { get; private set; }

    public int clearStarNum { get; private set; }

    static BattleUIManager Hud => BattleUIManager.Shared;

    static SoundManager Sounds => SoundManager.Shared;

    static bool IsChallenge => Stage.StageType == StageType.CHAL;

    protected override void OnStart()
    {
        victoryAnim.EventRaised.Add(EventParser, this);
        // Read ahead of the save, so that it tells of earlier clears; 0 when there is no record.
        priorStars = Progress.GetClearedStageInfo(Stage.id)?.star ?? 0;
        // The limits are exclusive: a time exactly on one earns the lower count. A win is worth at
        // least one star.
        clearStarNum = IsChallenge || Hud.pastTime < Config.StageStar1_LimitSecond ? 3
            : Hud.pastTime < Config.StageStar2_LimitSecond ? 2 : 1;
        shownGold = Hud.gold;

        // Ahead of anything that is only for show, so that no fault there can lose the clear.
        var doublers = (Progress.isGoldDoubler ? 2 : 1) * (Progress.isGoldDoubler2 ? 2 : 1);
        // Two doublers make four times the gold, the same total that shownGold reaches after both
        // DoubleGold steps.
        Progress.SaveStageCleared(Stage, clearStarNum, Hud.gold * doublers, Hud.dropBoxDefs);

        Sounds.PlaySfx("UI_Result_Win2");
        RetryBtn.Node.Active = !IsChallenge && Stage.id != PlayerDataManager.TutorialStageId;
        // A challenge shows its rewards as not yet obtained, whatever was won before.
        var obtained = IsChallenge ? 0 : priorStars;
        starRewardItems[0].Init(Stage.starDrop1_Type, Stage.starDrop1_Amount, obtained >= 1);
        starRewardItems[1].Init(Stage.starDrop2_Type, Stage.starDrop2_Amount, obtained >= 2);
        starRewardItems[2].Init(Stage.starDrop3_Type, Stage.starDrop3_Amount, obtained >= 3);
        itemBoxes.AddRange(Hud.dropBoxDefs.Select(ItemBox_Result.Build));
        LayOutBoxes();
        OfferGifts(Config.ProgressEvent_AngelShopTuto);
    }

    protected override void TouchSkip()
    {
        // Past this point no later section exists, and First below would throw.
        if (victoryProc >= VictoryProcess.NEXT_BTN_APPEARING) return;
        if (victoryProc > VictoryProcess.FANFARE) Sounds.PlaySfx("UI_Transition");
        // The steps up to the section are taken at once, so that their reveals are not lost when
        // the clip jumps over their events.
        var section = Sections.First(start => start > victoryProc);
        while (victoryProc < section) EventParser(victoryProc + 1);
        // Play is given a fraction of the clip: ITEM_APPEARING, at 4 of 5 seconds, is 0.8.
        victoryAnim.Play(OpeningClip, MomentOf(section) / Length);
    }

    /// <summary>The opening's events name the steps.</summary>
    public void EventParser(string text)
    {
        if (Enum.TryParse<VictoryProcess>(text, out var step)) EventParser(step);
    }

    public void PauseVictoryAnim() => victoryAnim.Speed = 0;

    public void ResumeVictoryAnim() => victoryAnim.Speed = 1;

    /// <summary>Each step is taken once, in order; a later one takes those before it that were skipped.</summary>
    public void EventParser(VictoryProcess step)
    {
        // Drops a step already taken, such as one the clip raises after TouchSkip has been through
        // it. Only the given step is acted on here; it is TouchSkip's loop that walks through
        // those between.
        if (victoryProc >= step) return;
        victoryProc = step;
        switch (step)
        {
            case >= VictoryProcess.STAR1 and <= VictoryProcess.STAR3: RevealStar(step - VictoryProcess.STAR1); break;
            case VictoryProcess.GOLD_COUNT: Run(CountUpGold()); break;
            // Without the doubler no case matches, yet the step still counts as taken.
            case VictoryProcess.GOLD_DOUBLE1 when Progress.isGoldDoubler: DoubleGold(fx_goldDouble); break;
            case VictoryProcess.GOLD_DOUBLE2 when Progress.isGoldDoubler2: DoubleGold(fx_goldDouble2); break;
            case >= VictoryProcess.ITEM1 and <= VictoryProcess.ITEM3: RevealBox(step - VictoryProcess.ITEM1); break;
        }
    }

    void RevealStar(int index)
    {
        if (index >= clearStarNum) return;
        var reward = starRewardItems[index];
        reward.Reveal();
        Sounds.PlaySfx("UI_Star1");
        // Only a charm on the third star, and only if three stars were not held before, goes on to
        // the popup.
        if (index < 2 || priorStars == 3 || reward.itemType != ItemType.CHARM) return;
        // Holds the opening still until the charm's popup closes, so that later steps do not play
        // behind it.
        PauseVictoryAnim();
        Tooltips.Shared.PopupCharmGet(LocalDataManager.Shared.GetCharmData(reward.itemAmount)!).OnClose.Add(ResumeVictoryAnim, this);
    }

    /// <summary>
    /// Reads shownGold on each tick, so if a skip doubles it meanwhile the count climbs to the new
    /// total. Unhurried, its 0.8 seconds fit in the 0.9 between GOLD_COUNT and GOLD_DOUBLE1. The
    /// loop stops short of the full sum, which FlashGold then writes exactly.
    /// </summary>
    IEnumerator<Wait> CountUpGold()
    {
        Sounds.PlaySfx("UI_Count");
        for (var rate = 0f; rate < 1; rate += Time.Delta / CountSeconds)
        {
            goldText.ShowNumber((long)(rate * shownGold));
            yield return Wait.NextTick;
        }
        FlashGold("UI_Get_coin");
    }

    void DoubleGold(Node mark)
    {
        shownGold *= 2;
        mark.Active = true;
        FlashGold("UI_Result_Fanfare_1");
    }

    void FlashGold(string sound)
    {
        goldText.ShowNumber(shownGold);
        // Off and on again, so that the burst is shown afresh even when an earlier flash left it
        // active.
        fx_gold_reveal.Active = false;
        fx_gold_reveal.Active = true;
        Sounds.PlaySfx(sound);
    }

    void RevealBox(int index)
    {
        if (index >= itemBoxes.Count) return;
        itemBoxes[index].RevealBox();
        Sounds.PlaySfx("UI_Result_Fanfare_2");
    }

    /// <summary>
    /// Saves nothing itself, as OnStart has done that. With a dialogue to play, the popup fades out
    /// while the HUD takes over the way to the lobby.
    /// </summary>
    void SaveAndGoLobby()
    {
        if (Stage.dl_victory.IsNullStr()) Shell.GoLobbyScene();
        else
        {
            Hud.PlayVictoryDialogueAndGoLobby(Stage.dl_victory);
            HideVictoryPopup();
        }
    }

    void HideVictoryPopup()
    {
        Tween.Alpha(Node, 1, 0, CloseSeconds, Ease.Snap).Restart();
        // Waits as long as the fade lasts, so the node is not cut off while still visible.
        Defer(() => Node.Active = false, CloseSeconds);
    }
}
