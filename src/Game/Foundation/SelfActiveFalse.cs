namespace Thurible.Game.Foundation;

/// <summary>Hides its node some seconds after each showing. At 0 it leaves the node alone.</summary>
public sealed class SelfActiveFalse(float selfActiveFalse_in = 4) : Component
{
    public IEnumerator<Wait> ActiveFalseProc(float time)
    {
        yield return Wait.Seconds(time);
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        if (selfActiveFalse_in != 0) Run(ActiveFalseProc(selfActiveFalse_in));
    }
}
