namespace Thurible.Game.Kits;

/// <summary>A switch. A click flips it and raises <see cref="Changed"/>; setting <see cref="IsOn"/> from code raises nothing.</summary>
public sealed class Toggle : KitButton
{
    readonly Tween slide;

    public Toggle(Tween slide)
    {
        this.slide = slide;
        slide.Rewind();
        Clicked.Add(Flip);
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!IsRunning) slide.JumpTo(value ? 1 : 0);
            else if (value) slide.PlayForward();
            else slide.PlayReverse();
        }
    }

    public Signal<bool> Changed { get; } = new();

    void Flip()
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
    }
}
