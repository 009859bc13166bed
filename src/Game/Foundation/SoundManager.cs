namespace Thurible.Game.Foundation;

/// <summary>Plays the music and the effects by name, at the player's volumes.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    enum Fade { None, Out, In }

    // Spares a battle from building the same paths again for every hit.
    readonly Dictionary<string, Sound?> effects = [];
    Sound? track;
    Fade fade;
    bool fadeReserved;
    float sfxVolume = 1;
    float musicVolume = Config.bgmDefaultVolume;

    public int EffectsPlayed { get; private set; }

    static Mixer Mixer => World.Current.Mixer;

    /// <summary>A name without a sound plays nothing.</summary>
    public void PlaySfx(string? name, float volume = 1)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (!effects.TryGetValue(name, out var sound)) effects[name] = sound = World.Current.Assets.Sounds.Find($"Sounds/SFX/{name}");
        if (sound is null) return;
        Mixer.Effects[EffectsPlayed++ % Mixer.EffectVoices].Play(sound, sfxVolume * volume);
    }

    public void PlayRandomSfx(params ReadOnlySpan<string> names) => PlayRandomSfx(1, names);

    public void PlayRandomSfx(float volume, params ReadOnlySpan<string> names) =>
        PlaySfx(names[Rng.Cosmetic.Range(0, names.Length)], volume);

    /// <summary>Loops the track from its start. A fade left over from the last scene is dropped, or it would silence this one.</summary>
    public void PlayBgm(string id)
    {
        (fade, fadeReserved) = (Fade.None, false);
        track = World.Current.Assets.Sounds.Find($"Sounds/BGM/{id}");
        StopBgm();
        if (track is not null) Mixer.Music.Play(track, musicVolume);
    }

    /// <summary>A paused track goes on; a stopped one starts again.</summary>
    public void ResumeBgm()
    {
        if (Mixer.Music.Sound is null && track is not null) Mixer.Music.Play(track, Mixer.Music.Volume);
        Mixer.Music.Paused = false;
    }

    public void StopBgm() => Mixer.Music.Stop();

    public void FadeOutBgm() => BeginFade(Fade.Out);

    public void FadeInBgm() => BeginFade(Fade.In);

    public void SetSfxVolume(float volume) => sfxVolume = Math.Clamp(volume, 0, 1);

    public void SetBgmVolume(float volume) => Mixer.Music.Volume = musicVolume = Math.Clamp(volume, 0, 1) * Config.bgmDefaultVolume;

    protected override void OnUpdate()
    {
        if (fade == Fade.None) return;
        var fadesIn = fade == Fade.In;
        Mixer.Music.Volume = Math.Clamp(Mixer.Music.Volume + (fadesIn ? Time.Delta : -Time.Delta), 0, musicVolume);
        if (Mixer.Music.Volume != (fadesIn ? musicVolume : 0)) return;
        fade = !fadeReserved ? Fade.None : fadesIn ? Fade.Out : Fade.In;
        fadeReserved = false;
    }

    // A fade asked for during another follows it as the opposite fade.
    void BeginFade(Fade asked)
    {
        if (fade == Fade.None) fade = asked;
        else fadeReserved = true;
    }
}
