namespace Thurible.Engine.Core;

/// <summary>Holds static game state, which starts afresh with each new <see cref="World"/>.</summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    T value = default!;
    int worldId;

    public ref T Value
    {
        get
        {
            if (worldId != World.Current.Id)
            {
                worldId = World.Current.Id;
                value = initial is null ? default! : initial();
            }
            return ref value;
        }
    }
}
