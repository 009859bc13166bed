namespace Thurible.Game.Lobby;

/// <summary>The picture on one side of the dialogue box: bright and raised while it talks, grey and lowered while it listens.</summary>
public sealed class Portrait(ViewDir side, Image picture, Tween focus) : Component
{
    const float Size = 560, ListeningDrop = 50;

    static readonly Color ListeningTint = new(0.5f, 0.5f, 0.5f);

    string lastPortTex = "";

    public static Portrait Build(ViewDir side)
    {
        var picture = Kit.Icon(null, Size);
        var colour = picture.Node.Add(new WidgetColorWrapper());
        var focus = Tween.On(picture, 0.15f, Ease.Out, t =>
            (picture.Node.Y, colour.color) = ((t - 1) * ListeningDrop, Color.Lerp(ListeningTint, Color.White, t)));
        return new Portrait(side, picture, focus).OnNode("Portrait").With(picture).At((int)side * 590, -10).SlidingIn((int)side * 120, 0);
    }

    public void Clear()
    {
        (lastPortTex, picture.Picture) = ("", null);
        focus.Rewind();
    }

    public void StepForward(RawData_Dialogue line)
    {
        focus.PlayForward();
        if (lastPortTex == line.portrait) return;
        lastPortTex = line.portrait;
        picture.SpriteName = line.pType == "" ? null : line.portrait;
        // Portraits are drawn facing right and enemies facing left; either should look at the other speaker.
        picture.Node.ScaleX = line.pType == "PORT" ? -(int)side : (int)side;
    }

    public void StepBack() => focus.PlayReverse();
}
