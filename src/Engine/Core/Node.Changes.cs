namespace Thurible.Engine.Core;

// Whether anything that decides where a node and those under it draw has changed since a given moment is told without walking them:
// each change stamps its node and those above it with the moment now, so that no node's stamp is older than those under it.
public sealed partial class Node
{
    /// <summary>The moment now. It moves on as one is taken, so that what changes after a moment is told from what came before.</summary>
    static long now = 1;

    long changedAt = now;

    /// <summary>A moment to ask <see cref="ChangedSince"/> about later: take it before reading what is asked about.</summary>
    public static long Moment() => now++;

    /// <summary>
    /// Whether the pose, tint, activity, children or components of this node or of any under it, or the size of what their widgets
    /// and sprites draw, have changed since <paramref name="moment"/>.
    /// </summary>
    public bool ChangedSince(long moment) => changedAt > moment;

    /// <summary>Stamps the node and those above it with the moment now, up to the first that already has it.</summary>
    internal void Changed()
    {
        for (var node = this; node is not null && node.changedAt != now; node = node.Parent) node.changedAt = now;
    }
}
