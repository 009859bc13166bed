namespace Thurible.Game.Screens.Growth;

/// <summary>
/// The hero with his weapon, his total power, and his stats as a short or a detailed list. After a level-up, what rose
/// says by how much, once.
/// </summary>
public sealed partial class UpgradeUI_LeftContents : Component
{
    public int TotalPower_Prev, TotalPower;
    public UnitStat PlayerStat_Prev = new(), PlayerStat = new();

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void ChangeEquippedWeapon(string wepId) => WeaponSprite.SpriteName = $"thumb_{wepId}";

    public void UpdatePlayerStatus_WithOutDeltaEffect()
    {
        HideGains();
        TotalPower_Prev = TotalPower = Progress.GetPlayerTotalPower();
        PlayerStat_Prev = PlayerStat = Progress.GetPlayerStat(true);
        SetPlayerStatus();
        SetPlayerStatusDetail();
    }

    /// <summary>Shows the gains since the values shown last.</summary>
    public void UpdatePlayerStatus()
    {
        TotalPower = Progress.GetPlayerTotalPower();
        PlayerStat = Progress.GetPlayerStat(true);
        SetPlayerStatus();
        SetPlayerStatusDetail();
    }

    public void SetPlayerStatus() => Fill(PlayerStatLabels, shortGains, HeroStat.Key);

    public void SetPlayerStatusDetail()
    {
        Fill(PlayerStatsDetailLabels, detailGains, HeroStat.All);
        TotalPower_Prev = TotalPower;
        PlayerStat_Prev = PlayerStat;
    }

    /// <summary>Lifts <paramref name="label"/> from its place and fades it away.</summary>
    public void ShowStatDeltaFx(Label label, string text)
    {
        label.Node.Active = true;
        label.Text = text;
        foreach (var tween in label.Node.Components.OfType<Tween>()) tween.Restart();
    }

    public void ClickDetailBtn() => ShowDetails(true);

    public void ClickSimplifyBtn() => ShowDetails(false);

    protected override void OnStart()
    {
        ChangeEquippedWeapon(Progress.GetEquipedWeaponInfo().wepId);
        UpdatePlayerStatus_WithOutDeltaEffect();
    }

    // Sums and differences of floats carry noise in their last digits.
    static string Write(float value, TextFormatType format) => TextFormatter.Format(MathF.Round(value, 2), format);

    /// <summary>The first label of a panel is the total power; the others follow <paramref name="stats"/>.</summary>
    void Fill(Label[] labels, Label[] gains, IReadOnlyList<HeroStat> stats)
    {
        for (var i = 0; i < labels.Length; i++)
        {
            var (format, now, before) = i == 0
                ? (TextFormatType.Number, TotalPower, TotalPower_Prev)
                : (stats[i - 1].Format, stats[i - 1].Read(PlayerStat), stats[i - 1].Read(PlayerStat_Prev));
            labels[i].Text = Write(now, format);
            // Only the panel on show announces its gains.
            if (now <= before || !labels[i].Node.IsLive) continue;
            ShowStatDeltaFx(gains[i], $"+{Write(now - before, format)}");
            gains[i].Node.X = GainX(labels[i], gains[i]);
        }
    }

    /// <summary>
    /// Where a gain ends: well off its value, and closer, down to a third of its height, only where the row's caption leaves no more room;
    /// where even that is too little, the gain shrinks to the room there is.
    /// </summary>
    static float GainX(Label value, Label gain)
    {
        var start = -value.TextSize.X;
        var caption = value.Node.Parent!.FindAll<Label>(Among.Active).Where(label => label != value && label.Node.Parent == value.Node.Parent)
            .Select(label => label.Node.X + label.TextBounds.Max.X - value.Node.X).Where(end => end < start).DefaultIfEmpty(float.MinValue).Max();
        var (spare, least) = (start - caption - CaptionClearance, value.FontSize * SmallestGainGap);
        // A gain too long for the gap beside a long caption (as in French) is drawn smaller rather than over the caption.
        gain.Width = 0;
        if (spare - gain.TextSize.X * GainSwell < least) gain.Width = Math.Max(1, (spare - least) / GainSwell);
        var room = spare - gain.TextSize.X * GainSwell;
        return start - Math.Clamp(room, least, value.FontSize * GainGap);
    }

    // A gain cut short by a switch or a closing would stand still where it was.
    void HideGains()
    {
        foreach (var gain in shortGains.Concat(detailGains)) gain.Node.Active = false;
    }

    void ShowDetails(bool detailed)
    {
        HideGains();
        SetPlayerStatus();
        SetPlayerStatusDetail();
        if (detailed) PlayerStatScrollView.Offset = 0;
        (PlayerStatContents.Active, PlayerStatDetailContents.Active) = (!detailed, detailed);
    }
}
