namespace Thurible.Game.Lobby;

/// <summary>Plays dialogues and cutscenes on whichever scene is up. Each answers null when nothing plays.</summary>
public sealed class DialogueManager : SceneSingleton<DialogueManager>
{
    public Dialogue? PlayDialogue(string dialogueId) => DialoguePlayer.Current?.PlayDialogue(dialogueId);

    /// <param name="viewTwice">Plays a cutscene that has been seen before; only the hub does.</param>
    public CartoonDialogue? PlayCartoonDialogue(string dialogueId, bool viewTwice = false)
    {
        var progress = PlayerDataManager.Shared;
        var replays = viewTwice && progress.curScene == E_SCENE.LOBBY;
        return replays || !progress.CheckCDialogueViewed(dialogueId) ? DialoguePlayer.Current?.PlayCartoonDialogue(dialogueId) : null;
    }
}
