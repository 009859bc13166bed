namespace Thurible.Game.Foundation;

/// <summary>A count-up alarm with no clock of its own: its owner advances it. A new timer is stopped.</summary>
public class GameTimer
{
    Action? listeners;
    bool repeats;

    public bool timeOver { get; private set; } = true;

    public float time { get; private set; }

    /// <summary>At 0 or less the timer only counts.</summary>
    public float alarmTime { get; private set; }

    public float remainTime => Math.Max(0, alarmTime - time);

    /// <summary>From 0 to 1; -1 without an alarm.</summary>
    public float elapsedRate => alarmTime == 0 ? -1 : Math.Clamp(time / alarmTime, 0, 1);

    public void StartTimer(float seconds) => (time, timeOver, alarmTime) = (0, false, seconds);

    public void SetRepeat(bool repeat) => repeats = repeat;

    public void Stop() => timeOver = true;

    public void ResetAndStop() => (time, timeOver, alarmTime) = (0, true, 0);

    /// <summary>Runs from 0 with no alarm, so it counts and never fires.</summary>
    public void ResetTimer() => (time, timeOver, alarmTime) = (0, false, 0);

    /// <summary>Fires at most once a step, and only once the alarm time has been passed.</summary>
    public void ElapsedTime(float step)
    {
        if (timeOver) return;
        time += step;
        if (alarmTime <= 0 || time <= alarmTime) return;
        if (repeats) time -= alarmTime;
        else (time, timeOver) = (alarmTime, true);
        listeners?.Invoke();
    }

    public void AddAlarmListener(Action listener) => listeners += listener;

    public void RemoveAlarmListener(Action listener) => listeners -= listener;

    public void RemoveAllAlarmListener() => listeners = null;
}
