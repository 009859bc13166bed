namespace Thurible.Game.Foundation;

/// <summary>Plays the music and the effects by name, at the player's volumes.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    enum Fade { None, Out, In }

    // Spares a battle from building the same paths again for every hit.
    readonly Dictionary<string, Sound?> preloadedClips = [];
    Sound? track;
    Fade fade;
    bool fadeReserved;
    float sfxVolume = 1;
    float musicVolume = Config.bgmDefaultVolume;

    public int EffectsPlayed { get; private set; }

    /// <summary>Silences the music: while set, neither a new track nor a fade starts. Effects still play.</summary>
    public bool mute { get; set; }

    static Mixer Mixer => World.Current.Mixer;

    static int Sources => Math.Min(Config.Sfx_MaxCount, Mixer.EffectVoices);

    /// <summary>A name without a sound plays nothing.</summary>
    public void PlaySfx(string? name, float volume = 1)
    {
        if (Clip(name) is { } sound) PlaySfx(sound, volume);
    }

    /// <summary>On the next source in turn, cutting off what it played.</summary>
    public void PlaySfx(Sound clip, float volume = 1) => Mixer.Effects[EffectsPlayed++ % Sources].Play(clip, sfxVolume * volume);

    public void PlayRandomSfx(params ReadOnlySpan<string> names) => PlayRandomSfx(1, names);

    /// <summary>A name without a sound is logged, and its turn passes all the same.</summary>
    public void PlayRandomSfx(float volume, params ReadOnlySpan<string> names)
    {
        var name = names[Rng.Cosmetic.Range(0, names.Length)];
        if (Clip(name) is { } sound)
        {
            PlaySfx(sound, volume);
            return;
        }
        Log.Info($"ERROR : There is no sound : Sounds/SFX/{name}");
        Mixer.Effects[EffectsPlayed++ % Sources].Stop();
    }

    /// <summary>Loads an effect ahead of its first use.</summary>
    public void PreloadClip(string soundId) => _ = Clip(soundId);

    public void ClearPreloadedClip() => preloadedClips.Clear();

    public void PauseAllSfx()
    {
        foreach (var source in Mixer.Effects) source.Paused = true;
    }

    /// <summary>Paused effects go on from where they were; those that had ended stay silent.</summary>
    public void ResumeAllSfx()
    {
        foreach (var source in Mixer.Effects) source.Paused = false;
    }

    /// <summary>Loops the track from its start. A fade left over from the last scene is dropped, or it would silence this one.</summary>
    public void PlayBgm(string id)
    {
        if (mute) return;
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

    public void PauseBgm() => Mixer.Music.Paused = true;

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

    Sound? Clip(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (!preloadedClips.TryGetValue(name, out var sound))
        {
            preloadedClips[name] = sound = World.Current.Assets.Sounds.Find($"Sounds/SFX/{name}");
        }
        return sound;
    }

    // A fade asked for during another follows it as the opposite fade.
    void BeginFade(Fade asked)
    {
        if (mute) return;
        if (fade == Fade.None) fade = asked;
        else fadeReserved = true;
    }
}
