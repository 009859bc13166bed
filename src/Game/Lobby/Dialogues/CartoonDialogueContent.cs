using System.Globalization;

namespace Thurible.Game.Lobby;

/// <summary>
/// Runs a cutscene's timeline and obeys its events: <c>l</c>, <c>r</c>, <c>lb</c> and <c>rb</c> (a bubble, which holds the timeline
/// until the player has read it), <c>sfx</c>, <c>ani</c> and <c>end</c>.
/// </summary>
public sealed class CartoonDialogueContent : Component
{
    readonly Animator animator;
    readonly UITalkBubble curTalkBubble;
    bool closed;

    public CartoonDialogueContent(Animator timeline, UITalkBubble bubble)
    {
        (animator, curTalkBubble) = (timeline, bubble);
        timeline.EventRaised.Add(CatchAnimEvent);
        bubble.OnFinished.Add(CloseTalkBubble);
    }

    public Signal OnFinished { get; } = new();

    public void Continue()
    {
        if (!closed) curTalkBubble.Continue();
    }

    public void CloseDialogue()
    {
        closed = true;
        animator.Enabled = curTalkBubble.Node.Active = false;
    }

    public void CatchAnimEvent(string text)
    {
        foreach (var entry in text.Split(','))
        {
            switch (entry.Split([':', ';'], StringSplitOptions.TrimEntries))
            {
                case [("l" or "r" or "lb" or "rb") and var kind, var textId, .. var speed]:
                    var tail = kind[0] == 'l' ? ViewDir.LEFT : ViewDir.RIGHT;
                    ShowTalkBubble(textId, tail, shout: kind.EndsWith('b'), NumberOr(speed, Typewriter.typeCountForSecond));
                    StopDialogue();
                    break;
                case ["sfx", var sound, .. var volume]: SoundManager.Shared.PlaySfx(sound, NumberOr(volume, 1)); break;
                case ["ani", var path, var state, ..]: PlayOnChild(path, state); break;
                case ["end", ..]: OnFinished.Raise(); break;
            }
        }
    }

    static float NumberOr(string[] fields, float fallback)
    {
        if (fields is not [var number, ..]) return fallback;
        if (float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        Log.Warn($"[CatchEventError] Not a number : {number}");
        return fallback;
    }

    /// <summary>A line in the bubble; the timeline waits for it to be read.</summary>
    public void ShowTalkBubble(string textId, ViewDir dir, bool shout, float talkSpeed) =>
        curTalkBubble.StartTalk(textId, dir, shout, talkSpeed);

    /// <summary>The line has been read, so the timeline goes on.</summary>
    public void CloseTalkBubble() => PlayContinueDialogue();

    void StopDialogue() => animator.Speed = 0;

    void PlayContinueDialogue() => animator.Speed = 1;

    void PlayOnChild(string path, string state)
    {
        if (Node.FindPath(path) is not { } child) Log.Error($"[CatchEventError] There is no object : {path}");
        else if (child.Find<Animator>(Among.All) is not { } actor) Log.Error($"[CatchEventError] There is no animator in : {path}");
        else actor.Play(state);
    }
}
