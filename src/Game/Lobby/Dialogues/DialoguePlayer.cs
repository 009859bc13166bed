namespace Thurible.Game.Lobby;

/// <summary>A scene's dialogue box and cartoon container. One of the two plays at a time.</summary>
public sealed class DialoguePlayer : SceneController<DialoguePlayer>
{
    DialoguePlayer()
    {
        dialogue.OnFinished.Add(DialogueEnded);
        cartoonDialogue.OnFinished.Add(DialogueEnded);
    }

    public Dialogue dialogue { get; } = Dialogue.Build();

    public CartoonDialogue cartoonDialogue { get; } = CartoonDialogue.Build();

    public bool isPlaying { get; private set; }

    public Signal OnPlay { get; } = new();

    public Signal OnFinished { get; } = new();

    public static DialoguePlayer Build()
    {
        var player = new DialoguePlayer();
        return player.OnNode("DialoguePlayer").With(player.dialogue, player.cartoonDialogue);
    }

    /// <returns>Null when there is no such dialogue; nothing is raised then.</returns>
    public Dialogue? PlayDialogue(string dialogueId) => dialogue.Init(dialogueId) ? Begin(dialogue, other: cartoonDialogue) : null;

    /// <returns>Null when there is no such cutscene; nothing is raised then.</returns>
    public CartoonDialogue? PlayCartoonDialogue(string dialogueId)
    {
        if (!cartoonDialogue.Init(dialogueId)) return null;
        SoundManager.Shared.FadeOutBgm();
        return Begin(cartoonDialogue, other: dialogue);
    }

    T Begin<T>(T shown, Component other) where T : Component
    {
        other.Node.Active = false;
        shown.Node.Active = isPlaying = true;
        OnPlay.Raise();
        return shown;
    }

    void DialogueEnded()
    {
        isPlaying = false;
        SoundManager.Shared.FadeInBgm();
        OnFinished.Raise();
    }
}
