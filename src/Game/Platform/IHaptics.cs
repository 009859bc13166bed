namespace Thurible.Game.Platform;

/// <summary>Recorded patterns for what befalls the hero, and two plain pulses.</summary>
public enum E_HapticTypes { GUARD, PARRY, SMASH, HIT, LIGHT, MEDIUM }

public interface IHaptics
{
    void Play(E_HapticTypes pattern);
}
