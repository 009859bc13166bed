namespace Thurible.Game.Kits;

/// <summary>Marks the button that leaves its screen or dialog, as the back key does; a lesson that points at it lets the back key press it.</summary>
public sealed class WayBack : Component;
