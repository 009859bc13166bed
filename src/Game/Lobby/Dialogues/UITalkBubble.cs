namespace Thurible.Game.Lobby;

/// <summary>A speech bubble that fits itself to its line. Its node is the tip of the tail, to be put over the speaker's head.</summary>
public sealed class UITalkBubble : Component
{
    const float TextWidth = 560, TailHeight = 36, TailInset = 70, EdgeGap = 24;

    /// <summary>The mark of a shout: its size, as much as it swells as it pulses, and as much wider as its turn makes it.</summary>
    const float ShoutSize = 60, ShoutSwell = 1.25f, ShoutTurned = 1.22f;

    /// <summary>Kept clear to the right of the line for the read-on mark, so that it never crowds the last word.</summary>
    const float MarkRoom = 20;

    static readonly Vector2 Margin = new(36, 24);

    readonly Label talkText = Kit.Body(null, TextWidth, size: 34).Inked().Named("talkText");
    readonly Image paper = Kit.Note(0, 0);
    readonly Image tail = Kit.Picture("kit_tail");
    readonly Image finishMark = Kit.Icon("ui_icon_arrow", 30).Rotated(-90).Pulsing(1.2f, 0.35f);
    readonly Image shout = Kit.Icon("ui_icon_alert", ShoutSize).Rotated(-14).Pulsing(ShoutSwell, 0.2f);
    readonly Typewriter typewriter;
    readonly Node bubble;
    readonly Tween pop;
    ViewDir tailSide;

    UITalkBubble()
    {
        typewriter = talkText.Node.Add(new Typewriter(talkText, finishMark));
        // It pops up around the middle of its paper, which therefore stays where it is to be read.
        bubble = new Node("Bubble", paper.With(talkText, finishMark, shout), tail);
        pop = Tween.Scale(bubble, 0.6f, 1, 0.18f, Ease.Back);
    }

    public Signal OnFinished { get; } = new();

    public bool isTalking => typewriter.isTalking;

    /// <summary>Where the paper is once it has popped up to its full size, on its canvas.</summary>
    public Rect Box => Rect.Around(Node.WorldPosition + bubble.Position, paper.Size);

    /// <summary>
    /// All that the bubble draws once it has popped up, on its canvas: its paper, with the mark of a shout on its corner at its
    /// largest pulse, turned as it is.
    /// </summary>
    public Rect Drawn => shout.Node.Active
        ? Box.Union(Rect.Around(Node.WorldPosition + bubble.Position + shout.Node.Position, new(ShoutSize * ShoutSwell * ShoutTurned)))
        : Box;

    /// <summary>Hidden until its owner shows it; it belongs under a canvas.</summary>
    public static UITalkBubble Build()
    {
        var bubble = new UITalkBubble();
        return bubble.OnNode("TalkBubble").With(bubble.pop).Hidden();
    }

    /// <param name="dir">The side of the bubble that the tail is on.</param>
    public void StartTalk(string textId, ViewDir dir, bool shout, float talkSpeed)
    {
        typewriter.Begin(textId, talkSpeed);
        tailSide = dir;
        tail.Node.Active = dir is ViewDir.LEFT or ViewDir.RIGHT;
        tail.Node.ScaleX = dir == ViewDir.RIGHT ? -1 : 1;
        this.shout.Node.Active = shout;
        paper.Size = Vector2.Max(talkText.TextSize + 2 * Margin + new Vector2(MarkRoom, 0), new(3 * TailInset, 0));
        talkText.Node.X = -MarkRoom / 2;
        finishMark.Node.Position = paper.Bounds.At(Pivots.BottomRight) + new Vector2(-24, 26);
        this.shout.Node.Position = paper.Bounds.At(Pivots.TopRight) - new Vector2(8);
        OnLateUpdate();
        pop.Restart();
    }

    public void Continue()
    {
        if (isTalking) FinishTalk();
        else Close();
    }

    public void FinishTalk() => typewriter.FinishTalk();

    public void Close() => OnFinished.Raise();

    // The paper slides along its tail to stay on the screen.
    protected override void OnLateUpdate()
    {
        var (lean, room) = (paper.Width / 2 - TailInset, (Canvas.Width - paper.Width) / 2 - EdgeGap);
        var tip = Node.WorldX;
        var onScreen = Math.Clamp(tip - (int)tailSide * lean, -room, room) - tip;
        bubble.Position = new(Math.Clamp(onScreen, -lean, lean), TailHeight + paper.Height / 2);
        tail.Node.Position = new Vector2(0, TailHeight - 12) - bubble.Position;
    }
}
