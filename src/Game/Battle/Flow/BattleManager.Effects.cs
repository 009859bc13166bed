namespace Thurible.Game.Battle.Flow;

// The effects in use, whose animations follow the battle clock.
public sealed partial class BattleManager
{
    readonly List<Effect> effectList = [];

    public void RegistEffect(Effect effect) => effectList.Add(effect);

    public void DeleteEffect(Effect effect) => effectList.Remove(effect);

    /// <summary>Effects that keep to hit-stops take up a new time scale at once.</summary>
    void SetEffectsAnimSpeed()
    {
        foreach (var effect in effectList)
            if (effect.def is { stopMotionEnable: true } && !effect.Node.IsDestroyed) effect.SetAnimSpeed(timeScale);
    }
}
