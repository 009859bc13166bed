namespace Thurible.Game.Screens.Common;

/// <summary>Marks a widget that a notice must not cover, though it is neither a button nor a title: a boss's health bar.</summary>
public sealed class KeepClear : Component;
