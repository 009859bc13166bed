namespace Thurible.Game.Battle.Flow;

/// <summary>A battle button, named by its node. <see cref="BattleInputManager"/> presses it; every part of its look is optional.</summary>
public sealed class BattleUIButton : HitArea
{
    const float PressedScale = 0.9f;

    const float UnusableAlpha = 0.45f;

    static readonly Color PressedTint = new(0.5f, 0.5f, 0.5f), CoolingTint = new(0.4f, 0.4f, 0.4f, 0.5f);
    static readonly Color UnusableTint = new(0.6f, 0.6f, 0.6f);

    /// <summary>What dims and gives under the finger.</summary>
    public Node? Face { get; set; }

    /// <summary>Filled by the share of the cool-down that is left.</summary>
    public Image? cooltimeSprite { get; set; }

    public Node? activeTrail { get; set; }

    /// <summary>Shown while the button is ready.</summary>
    public Node? skillReadyEffect { get; set; }

    public bool pressed { get; private set; }

    public bool cooltimeReady { get; private set; } = true;

    /// <summary>While it cannot be used, the button stays in its place, greyed, and neither a finger nor its key holds it.</summary>
    public bool usable
    {
        get;
        set
        {
            field = value;
            Node.Alpha = value ? 1 : UnusableAlpha;
            Recolour();
        }
    } = true;

    public void UpdateCooltime(float remainRate)
    {
        cooltimeReady = remainRate <= 0;
        cooltimeSprite?.Fill = Math.Clamp(remainRate, 0, 1);
        skillReadyEffect?.Active = cooltimeReady;
        Recolour();
    }

    public void ShowActiveTrail() => activeTrail?.Active = true;

    public void HideActiveTrail() => activeTrail?.Active = false;

    public void PressButton() => SetPressed(true);

    public void ReleaseButton() => SetPressed(false);

    void SetPressed(bool down)
    {
        pressed = down;
        Face?.Scale = new(down ? PressedScale : 1);
        Recolour();
    }

    void Recolour() => Face?.Tint =
        (pressed ? PressedTint : Color.White) * (cooltimeReady ? Color.White : CoolingTint) * (usable ? Color.White : UnusableTint);
}
