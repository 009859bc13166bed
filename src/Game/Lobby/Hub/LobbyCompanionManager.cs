namespace Thurible.Game.Lobby;

/// <summary>The camp and those who live in it, with the one speech bubble that they share.</summary>
public sealed partial class LobbyCompanionManager : SceneController<LobbyCompanionManager>
{
    const float TalkSpeed = 100;

    readonly List<LobbyCompanionObject> companionObjects = [];
    readonly UITalkBubble npcTalkBubble = UITalkBubble.Build();

    public void Init() => companionObjects.ForEach(companion => companion.Init());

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
