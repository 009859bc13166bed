namespace Thurible.Game.Services;

/// <summary>The angel who offers the gifts: lit, with a bubble for each that is ready, or dim over the time until the next.</summary>
public sealed class CommonUI_ADChecker_Cherubim : Component
{
    const float DrowsySpeed = 0.4f;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    readonly Node Npc_Cherubim_Sprite;
    readonly SpriteChildrenColor Npc_Cherubim_colorController;
    readonly Node AngelGift_TalkBubble_Gold, AngelGift_TalkBubble_Weapon;
    readonly Label AngelGift_GoldAmount_Label = Kit.Value("", 26, 96).Inked().Named("AngelGift_GoldAmount_Label");
    readonly Label AngelGift_AdTimeLeft_Label = Kit.Value("", 30).Named("AngelGift_AdTimeLeft_Label");
    bool cherubim_on, isRegisted;
    float remainTimeTextRefreshCooltime;

    CommonUI_ADChecker_Cherubim(float scale, Action onTouch)
    {
        Npc_Cherubim_Sprite = Kit.Figure("anim_npc_angel", scale);
        Npc_Cherubim_Sprite.ScaleX = -scale;
        Npc_Cherubim_colorController = Npc_Cherubim_Sprite.Add(new SpriteChildrenColor());
        AngelGift_TalkBubble_Gold = Bubble("AngelGift_TalkBubble_Gold", onTouch,
            Kit.Icon(Config.TexName_Gold, 54).At(0, 17), AngelGift_GoldAmount_Label.At(0, -27));
        AngelGift_TalkBubble_Weapon = Bubble("AngelGift_TalkBubble_Weapon", onTouch, Kit.Icon(Config.TexName_Weapon, 78));
    }

    /// <summary>Whether she is lit.</summary>
    public bool IsOn => cherubim_on;

    static ADManager Ads => ADManager.Shared;

    // The figure's rig, which may have none.
    Animator? Npc_Cherubim_Anim => Npc_Cherubim_Sprite.Find<Animator>(Among.All);

    /// <summary>
    /// An angel named "Npc_Cherubim" with her feet on the node, about twice <paramref name="scale"/> high. A touch on her or on a
    /// bubble of hers calls <paramref name="onTouch"/>.
    /// </summary>
    public static CommonUI_ADChecker_Cherubim Build(float scale, Action onTouch)
    {
        var angel = new CommonUI_ADChecker_Cherubim(scale, onTouch);
        var area = new HitArea { Size = new(1.7f * scale, 2 * scale), Pivot = Pivots.Bottom }.OnNode("Npc_Cherubim");
        area.Clicked.Add(onTouch);
        var (aside, up) = (scale * 0.7f + 56, scale * 2.05f + 30);
        return area.With(angel.Npc_Cherubim_Sprite, angel.AngelGift_AdTimeLeft_Label.At(0, -16).Hidden(),
            new Node("Left", angel.AngelGift_TalkBubble_Gold).At(-aside, up),
            new Node("Right", angel.AngelGift_TalkBubble_Weapon).At(aside, up)).Node.Add(angel);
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
        if (Ads.isAdReady(E_ADType.GOLD)) OnAdReady_Gold();
        if (Ads.isAdReady(E_ADType.WEAPON)) OnAdReady_Weapon();
        if (Ads.isAllCherubimADsInCooltime()) TurnOffAndShowTimer();
    }

    public void OnAdReady_Gold()
    {
        ShowBubble(AngelGift_TalkBubble_Gold);
        AngelGift_GoldAmount_Label.Text = TextFormatter.Number(Ads.CalculateAdReward_GoldCredited());
    }

    public void OnAdReady_Weapon() => ShowBubble(AngelGift_TalkBubble_Weapon);

    /// <summary>Dims her, with no bubble, over the time until the next gift.</summary>
    public void TurnOffAndShowTimer()
    {
        DisableCherubim();
        WriteTimeLeft();
        AngelGift_AdTimeLeft_Label.Node.Active = true;
    }

    public void DisableCherubim()
    {
        CherubimAnim_TurnOff();
        AngelGift_TalkBubble_Gold.Active = AngelGift_TalkBubble_Weapon.Active = AngelGift_AdTimeLeft_Label.Node.Active = false;
    }

    public void CherubimAnim_TurnOn()
    {
        cherubim_on = true;
        Npc_Cherubim_Anim?.Speed = 1;
        SetCherubimColor(Color.White);
    }

    /// <summary>She drowses: greyed, and slow to move.</summary>
    public void CherubimAnim_TurnOff()
    {
        cherubim_on = false;
        Npc_Cherubim_Anim?.Speed = DrowsySpeed;
        SetCherubimColor(Grey);
    }

    public void SetCherubimColor(Color color) => Npc_Cherubim_colorController.SetColor(color, Color.Black);

    protected override void OnStart() => Regist();

    protected override void OnUpdate()
    {
        if ((remainTimeTextRefreshCooltime += Time.Delta) > 1) WriteTimeLeft();
    }

    protected override void OnDestroy()
    {
        if (ADManager.Current is not { } ads) return;
        ads.ClearADChecker(this);
        ads.OnAdReady.Remove(OnAdReady);
        ads.OnAdRewarded.Remove(OnAdRewarded);
    }

    // A bubble offers its gift, and so it is pressed as she is.
    static Node Bubble(string name, Action onTouch, params ReadOnlySpan<Node> content) =>
        Kit.Tappable(name, 116, 112, onTouch, [Kit.Note(116, 112).Node, .. content]).Bobbing(5, 0.8f).PoppingIn().Hidden();

    void ShowBubble(Node bubble)
    {
        if (!cherubim_on) CherubimAnim_TurnOn();
        (bubble.Active, AngelGift_AdTimeLeft_Label.Node.Active) = (true, false);
    }

    void WriteTimeLeft()
    {
        remainTimeTextRefreshCooltime = 0;
        var soonest = Math.Min(Ads.GetAdCoolTime(E_ADType.GOLD).Ticks, Ads.GetAdCoolTime(E_ADType.WEAPON).Ticks);
        AngelGift_AdTimeLeft_Label.Text = TextFormatter.Countdown(TimeSpan.FromTicks(soonest));
    }

    void OnAdReady(E_ADType type)
    {
        if (type == E_ADType.GOLD) OnAdReady_Gold();
        else if (type == E_ADType.WEAPON) OnAdReady_Weapon();
    }

    void OnAdRewarded(E_ADType type)
    {
        if (type == E_ADType.GOLD) AngelGift_TalkBubble_Gold.Active = false;
        else if (type == E_ADType.WEAPON) AngelGift_TalkBubble_Weapon.Active = false;
    }
}
