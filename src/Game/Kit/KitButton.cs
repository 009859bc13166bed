namespace Thurible.Game.Kits;

/// <summary>A button that is always heard: it clicks unless its listeners make a sound of their own.</summary>
public class KitButton : Button
{
    protected override void OnClick()
    {
        var sounds = SoundManager.Shared;
        var heard = sounds.EffectsPlayed;
        base.OnClick();
        if (Interactable && sounds.EffectsPlayed == heard) sounds.PlaySfx(Config.SFX_Click);
    }
}

/// <summary>A chunky plate with a caption.</summary>
public class TextButton(Image plate, Label caption) : KitButton
{
    public Label Caption { get; } = caption;

    public Tone Tone { set => plate.SpriteName = Theme.PlateOf(value); }
}

/// <summary>A button with its price under the caption.</summary>
public sealed class CostButton(Image plate, Label caption, Amount cost) : TextButton(plate, caption)
{
    public Amount Cost { get; } = cost;
}
