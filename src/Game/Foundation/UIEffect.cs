namespace Thurible.Game.Foundation;

/// <summary>Hides its node some seconds of engine time after each showing, which frees it in its pool. At 0 it stays.</summary>
public sealed class UIEffect(float lifetime) : Component
{
    readonly GameTimer timer = new();

    public void StartTimer(float seconds) => timer.StartTimer(seconds);

    public void OffEffect() => Node.Active = false;

    protected override void OnWake() => timer.AddAlarmListener(OffEffect);

    protected override void OnEnable() => StartTimer(lifetime);

    protected override void OnUpdate() => timer.ElapsedTime(Time.Delta);
}
