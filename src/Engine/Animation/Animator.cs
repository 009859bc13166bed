namespace Thurible.Engine.Animation;

/// <summary>Plays one clip at a time on its node's tree. Being shown starts the clip asked for meanwhile, or else the first.</summary>
public sealed class Animator(params IReadOnlyList<Clip> clips) : Component, IPlayback
{
    // Sixty steps of 1/60 must reach a moment at 1 s in spite of rounding.
    const float TimeSlack = 1e-4f;

    readonly List<Channel> channels = [];
    readonly Dictionary<Clip, Channel?[]> bindings = [];
    (Clip Clip, float From)? requested;
    int nextEvent;
    int playCount;
    float blendLeft;
    bool completionDue;

    public IReadOnlyList<Clip> Clips { get; } = clips;

    /// <summary>When off, being shown plays nothing unless a clip was asked for.</summary>
    public bool PlaysFirstClip { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>Raised with the text of each event that playback passes.</summary>
    public Signal<string> EventRaised { get; } = new();

    /// <summary>Called once when a clip that does not loop reaches its end, after its last events. Set to null to stop it.</summary>
    public Action<Animator, Clip>? Completed { get; set; }

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; private set; }

    public bool IsFinished => Current is null || !Current.Loops && Position >= Current.Length;

    public Clip? Find(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
            if (Clips[i].Name == name) return Clips[i];
        return null;
    }

    /// <summary>Starts the clip afresh; events before <paramref name="normalizedTime"/> are skipped.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Find(name) is { } clip) Play(clip, normalizedTime);
        else Log.Error($"There is no clip : {name} on {Node.Path}");
    }

    public void Play(Clip clip, float normalizedTime = 0)
    {
        if (IsRunning) Begin(clip, normalizedTime, blends: Current is not null && Speed > 0);
        else requested = (clip, normalizedTime);
    }

    /// <summary>Advances by hand, whatever the speed.</summary>
    public void Step(float seconds)
    {
        if (IsFinished && blendLeft <= 0 || Current is not { } clip) return;
        var play = playCount;
        blendLeft -= seconds;
        Position += seconds;
        while (clip.Loops && Position >= clip.Length)
        {
            if (!RaiseEvents(clip, play)) return;
            Position -= clip.Length;
            nextEvent = 0;
        }
        if (!clip.Loops && Position > clip.Length - TimeSlack) Position = clip.Length;
        Pose(clip);
        if (!RaiseEvents(clip, play) || !completionDue || Position < clip.Length) return;
        completionDue = false;
        Completed?.Invoke(this, clip);
    }

    protected override void OnEnable()
    {
        var start = requested ?? (PlaysFirstClip && Clips.Count > 0 ? (Clips[0], 0) : null);
        requested = null;
        if (start is var (clip, from)) Begin(clip, from, blends: false);
    }

    protected override void OnDisable()
    {
        playCount++;
        Current = null;
    }

    protected override void OnAnimate()
    {
        if (Speed > 0) Step(Time.Delta * Speed);
    }

    void Begin(Clip clip, float normalizedTime, bool blends)
    {
        playCount++;
        Current = clip;
        completionDue = !clip.Loops;
        // Stopping just short of the end leaves the last events to the next step.
        Position = Math.Clamp(normalizedTime * clip.Length, 0, clip.Length - TimeSlack / 2);
        blendLeft = blends ? clip.BlendIn : 0;
        nextEvent = 0;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < Position) nextEvent++;

        foreach (var channel in channels) channel.Release();
        if (!bindings.TryGetValue(clip, out var bound)) bindings[clip] = bound = [.. clip.Tracks.Select(Bind)];
        for (var i = 0; i < bound.Length; i++) bound[i]?.Track = clip.Tracks[i];
        Pose(clip);
    }

    Channel? Bind(Track track)
    {
        if (Node.FindPath(track.Target) is not { } target) return null;
        foreach (var channel in channels)
            if (channel.Node == target && channel.Property == track.Property) return channel;
        channels.Add(new(target, track.Property));
        return channels[^1];
    }

    void Pose(Clip clip)
    {
        var blend = blendLeft > 0 ? 1 - blendLeft / clip.BlendIn : 1;
        for (var i = 0; i < channels.Count; i++) channels[i].Apply(Position + TimeSlack, blend);
    }

    /// <returns>False when a listener started another clip or switched the animator off.</returns>
    bool RaiseEvents(Clip clip, int play)
    {
        while (play == playCount && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Position + TimeSlack)
        {
            var moment = clip.Events[nextEvent++];
            if (moment.Text is not null) EventRaised.Raise(moment.Text);
            if (moment.Call is not null) World.Current.Guard(moment.Call);
        }
        return play == playCount;
    }
}
