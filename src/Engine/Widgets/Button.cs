namespace Thurible.Engine.Widgets;

/// <summary>An area whose face swells under the pointer and gives when pressed.</summary>
public class Button : HitArea
{
    const float HoverScale = 1.04f;
    const float PressScale = 0.93f;
    const float Stiffness = 28;

    /// <summary>The tint of a face that cannot be used.</summary>
    public static readonly Color Dimmed = new(0.5f, 0.48f, 0.56f);

    /// <summary>The child that moves; the area itself stays put, so that a press cannot slip off it.</summary>
    public Node? Face { get; set; }

    /// <summary>When off, the button is dimmed and still shields what is under it, but raises no click.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Face?.Tint = value ? Color.White : Dimmed;
        }
    } = true;

    protected override void OnEnable() => Face?.Scale = Vector2.One;

    protected override void OnAnimate()
    {
        if (Face is null) return;
        var goal = !Interactable ? 1 : IsPressed ? PressScale : IsHovered ? HoverScale : 1;
        Face.Scale = new(Math.Abs(goal - Face.ScaleX) < 1e-3f ? goal : float.Lerp(Face.ScaleX, goal, Spring.Pull(Stiffness)));
    }

    protected internal override void OnClick()
    {
        if (Interactable) base.OnClick();
    }
}
