namespace Thurible.Game.Kits;

/// <summary>A row of buttons of which one is lit. Setting <see cref="Selected"/> from code raises nothing.</summary>
public sealed class Tabs(IReadOnlyList<TextButton> buttons) : Component
{
    public IReadOnlyList<TextButton> Buttons { get; } = buttons;

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Buttons.Count; i++) Buttons[i].Tone = i == value ? Tone.Gold : Tone.Quiet;
        }
    }
}
