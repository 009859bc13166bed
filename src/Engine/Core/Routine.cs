/*
 * Runs an enumerator from one wait to the next, resumed by the scheduler until it ends, is stopped
 * or throws. A wait that carries steps of its own runs them first, with the outer sequence kept on
 * a stack.
 */
namespace Thurible.Engine.Core;

/// <summary>The handle of a running sequence of steps; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Func<bool>? condition;
    long dueTick;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        if (IsDone || Time.Tick < dueTick) return;
        try
        {
            if (condition is null || condition()) RunToNextWait();
        }
        catch (Exception fault)
        {
            IsDone = true;
            World.Current.Report(fault);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                // The caller carries on in the same tick, just after the wait that held the inner
                // steps.
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else IsDone = true;
            }
            else if (steps.Current.Steps is { } inner)
            {
                (callers ??= new()).Push(steps);
                steps = inner;
            }
            else
            {
                // At least one tick passes: at tick 100, waits of 0 and 1 both end at 101.
                dueTick = Time.Tick + Math.Max(1, steps.Current.Ticks);
                condition = steps.Current.Condition;
                return;
            }
        }
    }
}
