namespace Thurible.Game.Foundation;

/// <summary>Asks whether to leave the game.</summary>
public class ExitGamePopup : BasePopup
{
    public void OnExitGameButtonPressed() => World.Current.RequestQuit();
}
