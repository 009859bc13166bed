namespace Thurible.Game.Foundation;

/// <summary>Tells of an error that the game cannot go on from.</summary>
public sealed class ErrorExitPopup(Label errCodeText) : ExitGamePopup
{
    public void Pop(string errCode)
    {
        Pop();
        errCodeText.Text = errCode;
        Log.Error($"!!! ErrorCode = {errCode}");
    }
}
