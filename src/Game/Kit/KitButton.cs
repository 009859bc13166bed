namespace Thurible.Game.Kits;

/// <summary>A button that is always heard: it clicks unless its listeners make a sound of their own.</summary>
public class KitButton : Button
{
    /// <summary>False while a press could only be refused. The press still answers, with why.</summary>
    public bool IsReady { get; private set; } = true;

    /// <summary>When the button looks ready, asked every tick while it is shown; it should make no garbage.</summary>
    public Func<bool>? Readiness { private get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckReadiness();
    }

    protected override void OnLateUpdate() => CheckReadiness();

    protected override void OnClick()
    {
        var sounds = SoundManager.Shared;
        var heard = sounds.EffectsPlayed;
        base.OnClick();
        if (Interactable && sounds.EffectsPlayed == heard) sounds.PlaySfx(Config.SFX_Click);
    }

    /// <summary>A button without a plate of its own is dimmed.</summary>
    protected virtual void ShowReadiness(bool ready) => Face?.Tint = ready ? Color.White : Dimmed;

    void CheckReadiness()
    {
        if (Readiness is null || Readiness() == IsReady) return;
        IsReady = !IsReady;
        ShowReadiness(IsReady);
    }
}

/// <summary>A chunky plate with a caption.</summary>
public class TextButton(Image plate, Label caption, Tone tone) : KitButton
{

    public Label Caption { get; } = caption;

    /// <summary>Shown as <see cref="Tone.Quiet"/> and dimmed while the button is not ready, so that it differs from a ready quiet one.</summary>
    public Tone Tone
    {
        get => tone;
        set
        {
            tone = value;
            plate.SpriteName = Theme.PlateOf(IsReady ? value : Tone.Quiet);
        }
    }

    protected override void ShowReadiness(bool ready)
    {
        Tone = tone;
        base.ShowReadiness(ready);
    }
}

/// <summary>A button with its price under the caption.</summary>
public sealed class CostButton(Image plate, Label caption, Tone tone, Amount cost) : TextButton(plate, caption, tone)
{
    public Amount Cost { get; } = cost;
}
