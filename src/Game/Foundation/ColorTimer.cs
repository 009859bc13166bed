namespace Thurible.Game.Foundation;

/// <summary>A tint and the seconds it has left, counted down by its owner.</summary>
public record struct ColorTimer(Color color, float lifetime);
