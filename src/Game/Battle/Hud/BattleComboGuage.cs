namespace Thurible.Game.Battle.Hud;

/// <summary>
/// Counts the hero's hits since last being hit, and turns them into an attack bonus. It counts from when it is first shown.
/// </summary>
public sealed partial class BattleComboGuage : Component
{
    const int HitsPerLevel = 10, TopLevel = 3;
    const float BerserkMult = 0.2f, BerserkSpeedPercent = 10;
    const string Icon = "ui_bf_frenzy";

    int lastBuffLevel;
    int lastBuffIndex = UnitBuffManager.None;

    public int comboCount { get; private set; }

    protected override void OnStart()
    {
        BattleEventManager.Shared.AddEventCallBack(BattleEventType.BasicAtkHit, 1, ComboUp);
        BattleEventManager.Shared.AddEventCallBack(BattleEventType.Hit, 1, BreakCombo);
        SetCount(0);
    }

    static BuffDef Bonus(float mult, bool isBerserk) => new()
    {
        buffEffect = new() { ATK_PERCENT = MathF.Round((mult - 1) * 100), ATK_SPD_PERCENT = isBerserk ? BerserkSpeedPercent : 0 },
        visualEffectIds = isBerserk ? ["FX_FRENZY", "FX_FRENZY_GROUND", "FX_FRENZY_EXPL"] : ["FX_FRENZY_GROUND_S"],
        tintColor = isBerserk ? new(1, 0.6f, 0.6f) : Color.White,
        icon = Icon,
    };

    void ComboUp()
    {
        SetCount(comboCount + 1);
        comboTextTween.Restart();
    }

    void BreakCombo() => SetCount(0);

    void SetCount(int count)
    {
        comboCount = count;
        comboText.ShowNumber(count);
        comboWord.Text = Texts.Get(count == 0 ? "T_HUD_COMBO_NONE" : "T_HUD_COMBO");
        CheckBuffChanged();
    }

    /// <summary>Fills the segments, and gives the hero the bonus of the level that the count has reached.</summary>
    public void CheckBuffChanged()
    {
        if (BattleManager.Shared.player is null) return;
        for (var i = 0; i < guages.Length; i++) guages[i].Value = (float)comboCount / HitsPerLevel - i;
        var level = Math.Min(comboCount / HitsPerLevel, TopLevel);
        if (level != lastBuffLevel) EnterLevel(level);
    }

    void EnterLevel(int level)
    {
        var buffs = BattleManager.Shared.player.buffManager;
        var isBerserk = level == TopLevel && BattleUIManager.Shared.enableBerserkMode;
        var mult = Config.ComboGuageAtkMult[level] + (isBerserk ? BerserkMult : 0);
        buffs.DeleteBuff(lastBuffIndex);
        lastBuffIndex = level == 0 ? UnitBuffManager.None : buffs.AddBuff(Bonus(mult, isBerserk));
        lastBuffLevel = level;

        atkMultText.Text = mult.ToString("0.0", LocaleFormats.Culture);
        atkMultTextTween.Restart();
        fireEffect.Active = level > 0;
        fireEffect.Scale = new(mult / Config.ComboGuageAtkMult[TopLevel]);
        // A notice on show makes way for the flame as it comes up or grows.
        ClearSpot.MakeWay(Kept);
        if (level > 0) SoundManager.Shared.PlaySfx("Buff");
    }
}
