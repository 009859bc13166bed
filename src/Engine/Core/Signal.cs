namespace Thurible.Engine.Core;

/// <summary>
/// An event. Listeners are called in the order added; those present when it is raised are the ones called.
/// A listener is dropped when its owner is destroyed: the component given, or else the one whose method it is.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    // Replaced, never changed, so that a raise in progress keeps its own list.
    (TListener Call, Component? Owner)[] listeners = [];

    public void Add(TListener listener, Component? owner = null)
    {
        // A signal that is seldom raised would otherwise keep every scene that ever listened to it.
        DropOrphans();
        listeners = [.. listeners, (listener, owner ?? listener.Target as Component)];
    }

    /// <summary>Removes the latest occurrence.</summary>
    public void Remove(TListener listener)
    {
        var index = Array.FindLastIndex(listeners, entry => entry.Call.Equals(listener));
        if (index >= 0) listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
    }

    public void Clear() => listeners = [];

    private protected void Raise<TArgument>(TArgument argument, Action<TListener, TArgument> invoke)
    {
        foreach (var (call, owner) in listeners)
        {
            if (owner is { IsDestroyed: true })
            {
                DropOrphans();
                continue;
            }
            try
            {
                invoke(call, argument);
            }
            catch (Exception fault)
            {
                World.Current.Report(fault);
            }
        }
    }

    void DropOrphans() => listeners = Array.FindAll(listeners, static entry => entry.Owner is not { IsDestroyed: true });
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (call, _) => call());
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T argument) => Raise(argument, static (call, value) => call(value));
}
