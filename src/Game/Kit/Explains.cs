namespace Thurible.Game.Kits;

/// <summary>Marks a button that explains its screen, which a lesson's curtain lets the player press.</summary>
public sealed class Explains : Component;
