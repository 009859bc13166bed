namespace Thurible.Game.Lobby;

/// <summary>The camp and those who live in it, with the one speech bubble that they share.</summary>
public sealed partial class LobbyCompanionManager : SceneController<LobbyCompanionManager>
{
    const float TalkSpeed = 100;

    /// <summary>How much lighter the camp's figures are drawn than their rigs, so that they stand out of the dusk.</summary>
    public const float WhiteningAmount = 0.2f;

    readonly List<LobbyCompanionObject> companionObjects = [];
    readonly UITalkBubble npcTalkBubble = UITalkBubble.Build();
    readonly Animator cherubimAnimator, npcAnimator;

    public void Init()
    {
        companionObjects.ForEach(companion => companion.Init());
        WhitenNPCs();
    }

    /// <summary>Adds <paramref name="amount"/> to each channel of every sprite of the figure, hidden ones included.</summary>
    public static void WhitenTexture(Animator target, float amount)
    {
        var light = new Color(amount, amount, amount, 0);
        foreach (var sprite in target.Node.FindAll<Sprite>(Among.All)) sprite.Glow = light;
    }

    public void WhitenNPCs()
    {
        WhitenTexture(cherubimAnimator, WhiteningAmount);
        WhitenTexture(npcAnimator, WhiteningAmount);
    }

    public void Refresh() => companionObjects.ForEach(companion => companion.Refresh());

    /// <summary>Moves the bubble to the figure, with one of its lines, for a few seconds.</summary>
    public void NpcTalk(LobbyNpc npcObject)
    {
        var overHead = npcObject.talkBubbleAnchor;
        if (LocalDataManager.Shared.GetNpcTalkData_RandomOne(npcObject.npcId) is not { } line) return;
        npcTalkBubble.Node.WorldPosition = overHead;
        npcTalkBubble.Node.Active = true;
        npcTalkBubble.StartTalk(line, overHead.X > 0 ? ViewDir.RIGHT : ViewDir.LEFT, shout: false, TalkSpeed);
        StopAllRoutines();
        Run(HideBubbleLater());
    }

    IEnumerator<Wait> HideBubbleLater()
    {
        yield return Wait.Seconds(Config.LobbyNpcTalk_RemainTime);
        npcTalkBubble.Node.Active = false;
    }
}
