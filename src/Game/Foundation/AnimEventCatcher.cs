namespace Thurible.Game.Foundation;

/// <summary>Passes on the event texts of the animator on its node, unchanged and at once.</summary>
public sealed class AnimEventCatcher : Component
{
    readonly Signal<string> caught = new();

    public void AddListener(Action<string> listener) => caught.Add(listener);

    public void RemoveListener(Action<string> listener) => caught.Remove(listener);

    public void CatchEvent(string text) => caught.Raise(text);

    protected override void OnWake() => Node.Get<Animator>()?.EventRaised.Add(CatchEvent);
}
