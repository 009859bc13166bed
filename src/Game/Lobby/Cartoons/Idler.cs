namespace Thurible.Game.Lobby;

/// <summary>Keeps an actor breathing while the timeline waits for the player: after any one-off clip but a fall it idles again.</summary>
sealed class Idler(Animator animator) : Component
{
    protected override void OnLateUpdate()
    {
        if (animator is { IsFinished: true, Current.Name: not "dead" }) animator.Play("idle");
    }
}
