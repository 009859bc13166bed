namespace Thurible.Game.Foundation;

public static class SafeAreaScreen
{
    /// <summary>The part of the screen, in pixels from its top left corner, that the system leaves to the game.</summary>
    public static Rect GetSafeArea() => Host.Current.Device.SafeArea;
}
