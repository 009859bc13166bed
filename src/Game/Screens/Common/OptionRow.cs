namespace Thurible.Game.Screens.Common;

/// <summary>
/// One of the player's options, as the options screen and the pause popup show it. It reads the option whenever it is shown.
/// </summary>
public sealed class OptionRow(Action refresh) : Component
{
    const float Height = 76, SwitchWidth = 140, SliderShare = 0.52f;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>The rows that both places have: the two volumes, screen shake and vibration.</summary>
    public static Node[] Basics(float width)
    {
        Slider sfxSlider = null!, bgmSlider = null!;
        sfxSlider = Kit.Slider("sfxSlider", width * SliderShare, _ => OnVolumeSliderChange(sfxSlider, bgmSlider));
        bgmSlider = Kit.Slider("bgmSlider", width * SliderShare, _ => OnVolumeSliderChange(sfxSlider, bgmSlider));
        return
        [
            Volume(sfxSlider, "T_SETTING_SFX", width, Progress.GetSfxVolume),
            Volume(bgmSlider, "T_SETTING_BGM", width, Progress.GetBgmVolume),
            Switch("cameraShake", "T_SETTING_SHAKE", width, () => Progress.isCameraShake, OnCameraShakeToggle),
            Switch("hapticOn", "T_SETTING_HAPTIC", width, () => Progress.isHapticOn, OnHapticOnToggle),
        ];
    }

    /// <summary>Stores both volumes. The music changes at once, and the effects from the next sound on.</summary>
    public static void OnVolumeSliderChange(Slider sfxSlider, Slider bgmSlider)
    {
        Progress.SetSfxVolume(sfxSlider.Value);
        Progress.SetBgmVolume(bgmSlider.Value);
    }

    public static void OnCameraShakeToggle() => Progress.ToggleCameraShake();

    public static void OnHapticOnToggle() => Progress.ToggleHapticOn();

    /// <param name="flip">Changes the option; the row reads it back and ticks.</param>
    public static Node Switch(string name, string textId, float width, Func<bool> isOn, Action flip)
    {
        var toggle = Kit.Toggle(name, _ =>
        {
            flip();
            SoundManager.Shared.PlaySfx(Config.SFX_Click_Tick, 0.7f);
        });
        return Row(textId, width, toggle, SwitchWidth, () => toggle.IsOn = isOn());
    }

    protected override void OnEnable() => refresh();

    static Node Volume(Slider slider, string textId, float width, Func<float> get) =>
        Row(textId, width, slider, slider.Width, () => slider.Value = get());

    static Node Row(string textId, float width, Node control, float controlWidth, Action refresh) =>
        Kit.Group(width, Height,
            Kit.Text(textId, 32, width - controlWidth - 10).Pivoted(Pivots.Left).At(-width / 2, 0),
            control.At((width - controlWidth) / 2, 0)).Node.Add(new OptionRow(refresh));
}
