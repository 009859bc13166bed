namespace Thurible.Game.Foundation;

/// <summary>Passes each event of the animation beside it, unchanged and at once, to its listeners in the order they came.</summary>
public sealed class AnimEventCatcher : Component
{
    readonly Signal<string> events = new();

    /// <summary>A listener added twice hears each event twice.</summary>
    public void AddListener(Action<string> call) => events.Add(call);

    /// <summary>Takes off the latest occurrence.</summary>
    public void RemoveListener(Action<string> call) => events.Remove(call);

    public void CatchEvent(string text) => events.Raise(text);

    protected override void OnWake() => Node.Get<Animator>()?.EventRaised.Add(CatchEvent);
}
