namespace Thurible.Game.Lobby;

/// <summary>A figure in the camp that says one of its lines, in the camp's one bubble, when it is clicked.</summary>
/// <param name="talkBubbleAnchor">Over the figure's head, where the bubble's tail points.</param>
public sealed class LobbyNpc(string npcId, Vector2 talkBubbleAnchor) : Component
{
    public string npcId { get; } = npcId;

    public Vector2 talkBubbleAnchor { get; } = talkBubbleAnchor;

    public void Talk() => LobbyCompanionManager.Shared.NpcTalk(this);
}
