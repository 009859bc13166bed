namespace Thurible.Game.Services;

/// <summary>The angel who offers the gifts: lit, with a bubble for each that is ready, or dim over the time until the next.</summary>
public sealed class CommonUI_ADChecker_Cherubim : Component
{
    const float DrowsySpeed = 0.4f;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    readonly Node figure, goldBubble, weaponBubble;
    readonly Label goldAmount = Kit.Value("", 26, 96).Inked().Named("AngelGift_GoldAmount_Label");
    readonly Label timeLeft = Kit.Value("", 30).Named("AngelGift_AdTimeLeft_Label");
    bool isRegisted;
    float sinceTimeWritten;

    CommonUI_ADChecker_Cherubim(float scale)
    {
        figure = Kit.Figure("anim_npc_angel", scale);
        figure.ScaleX = -scale;
        goldBubble = Bubble("AngelGift_TalkBubble_Gold", Kit.Icon(Config.TexName_Gold, 54).At(0, 17), goldAmount.At(0, -27));
        weaponBubble = Bubble("AngelGift_TalkBubble_Weapon", Kit.Icon(Config.TexName_Weapon, 78));
    }

    static ADManager Ads => ADManager.Shared;

    /// <summary>An angel named "Npc_Cherubim" with her feet on the node, about twice <paramref name="scale"/> high.</summary>
    public static CommonUI_ADChecker_Cherubim Build(float scale, Action onTouch)
    {
        var angel = new CommonUI_ADChecker_Cherubim(scale);
        var area = new HitArea { Size = new(1.7f * scale, 2 * scale), Pivot = Pivots.Bottom }.OnNode("Npc_Cherubim");
        area.Clicked.Add(onTouch);
        var (aside, up) = (scale * 0.7f + 56, scale * 2.05f + 30);
        return area.With(angel.figure, angel.timeLeft.At(0, -16).Hidden(),
            new Node("Left", angel.goldBubble).At(-aside, up), new Node("Right", angel.weaponBubble).At(aside, up)).Node.Add(angel);
    }

    /// <summary>Makes this the angel that <see cref="ADManager"/> speaks to. She does so herself when she first shows.</summary>
    public void Regist()
    {
        Ads.SetADChecker(this);
        if (isRegisted) return;
        isRegisted = true;
        Ads.OnAdReady.Add(OnAdReady);
        Ads.OnAdRewarded.Add(OnAdRewarded);
    }

    public void CheckADReadyAndUpdateCherubimEnable()
    {
        if (Ads.isAdReady(E_ADType.GOLD)) OnAdReady(E_ADType.GOLD);
        if (Ads.isAdReady(E_ADType.WEAPON)) OnAdReady(E_ADType.WEAPON);
        if (Ads.isAllCherubimADsInCooltime()) TurnOffAndShowTimer();
    }

    public void TurnOffAndShowTimer()
    {
        DisableCherubim();
        WriteTimeLeft();
        timeLeft.Node.Active = true;
    }

    public void DisableCherubim()
    {
        Light(false);
        goldBubble.Active = weaponBubble.Active = timeLeft.Node.Active = false;
    }

    protected override void OnStart() => Regist();

    protected override void OnUpdate()
    {
        if ((sinceTimeWritten += Time.Delta) > 1) WriteTimeLeft();
    }

    static Node Bubble(string name, params ReadOnlySpan<Node> content) =>
        Kit.Note(116, 112).With(content).Named(name).Bobbing(5, 0.8f).PoppingIn().Hidden();

    void WriteTimeLeft()
    {
        sinceTimeWritten = 0;
        var soonest = Math.Min(Ads.GetAdCoolTime(E_ADType.GOLD).Ticks, Ads.GetAdCoolTime(E_ADType.WEAPON).Ticks);
        var left = TimeSpan.FromTicks(Math.Max(0, soonest));
        timeLeft.Text = $"{(int)left.TotalMinutes}:{left.Seconds}";
    }

    Node? BubbleOf(E_ADType type) => type switch { E_ADType.GOLD => goldBubble, E_ADType.WEAPON => weaponBubble, _ => null };

    void OnAdReady(E_ADType type)
    {
        if (BubbleOf(type) is not { } bubble) return;
        Light(true);
        (bubble.Active, timeLeft.Node.Active) = (true, false);
        goldAmount.Text = TextFormatter.Number(Ads.CalculateAdReward_Gold());
    }

    void OnAdRewarded(E_ADType type) => BubbleOf(type)?.Active = false;

    void Light(bool on)
    {
        figure.Tint = on ? Color.White : Grey;
        figure.Find<Animator>(Among.All)?.Speed = on ? 1 : DrowsySpeed;
    }
}
