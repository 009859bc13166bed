using System.Diagnostics.CodeAnalysis;

namespace Thurible.Engine.Core;

/// <summary>The test for a reference that can outlive its target: a destroyed object counts as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
