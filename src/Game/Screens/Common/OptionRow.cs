namespace Thurible.Game.Screens.Common;

/// <summary>
/// One of the player's options, as the options screen and the pause popup show it. It reads the option whenever it is shown.
/// </summary>
public sealed class OptionRow(Action refresh) : Component
{
    const float Height = 76, SwitchWidth = 140, SliderShare = 0.52f;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>The rows that both places have: the two volumes, screen shake and vibration.</summary>
    public static Node[] Basics(float width) =>
    [
        Volume("sfxSlider", "T_SETTING_SFX", width, Progress.GetSfxVolume, Progress.SetSfxVolume),
        Volume("bgmSlider", "T_SETTING_BGM", width, Progress.GetBgmVolume, Progress.SetBgmVolume),
        Switch("cameraShake", "T_SETTING_SHAKE", width, () => Progress.isCameraShake, () => Progress.ToggleCameraShake()),
        Switch("hapticOn", "T_SETTING_HAPTIC", width, () => Progress.isHapticOn, () => Progress.ToggleHapticOn()),
    ];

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

    static Node Volume(string name, string textId, float width, Func<float> get, Action<float> set)
    {
        var slider = Kit.Slider(name, width * SliderShare, set);
        return Row(textId, width, slider, slider.Width, () => slider.Value = get());
    }

    static Node Row(string textId, float width, Node control, float controlWidth, Action refresh) =>
        Kit.Group(width, Height,
            Kit.Text(textId, 32, width - controlWidth - 10).Pivoted(Pivots.Left).At(-width / 2, 0),
            control.At((width - controlWidth) / 2, 0)).Node.Add(new OptionRow(refresh));
}
