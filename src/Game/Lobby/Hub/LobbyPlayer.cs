/*
 * Plays the hero's swings and the run out of the camp. Attack picks a swing, shows its slash and
 * sound, and leaves a Rest routine to bring back the idle pose; MoveOut cancels that routine and
 * runs the hero off, as GoBattle asks.
 */
namespace Thurible.Game.Lobby;

/// <summary>The hero in the camp, who swings the equipped weapon when clicked.</summary>
public sealed class LobbyPlayer(Node figure) : Component
{
    const float atkDuration = 0.6f, BashSeconds = 1.3f, BashScale = 1.2f, RunSpeed = 900;
    const int Swings = 4;

    readonly Animator animator = figure.Find<Animator>(Among.All)!;
    int lastSwing = -1;
    Routine? rest;

    static WepOwnInfo Weapon => PlayerDataManager.Shared.GetEquipedWeaponInfo();

    public void Attack()
    {
        var swing = Rng.Cosmetic.Range(0, Swings);
        // No swing comes twice running: after 3, another 3 becomes (3 + 1) % 4 = 0. Starting from
        // -1 leaves the first draw as it is.
        lastSwing = swing = swing == lastSwing ? (swing + 1) % Swings : swing;
        CreateBash(swing);
        animator.Play($"p_attack{swing + 1}");
        SoundManager.Shared.PlaySfx($"Player_Bash{(Weapon.isHeavy ? "_Heavy" : "")}{Rng.Cosmetic.Range(1, Swings + 1)}");
        // An earlier swing's Rest would otherwise cut this animation short with the idle pose.
        rest?.Stop();
        rest = Run(Rest());
    }

    public void MoveOut()
    {
        rest?.Stop();
        animator.Play("move");
        Run(RunOff());
    }

    void CreateBash(int swing)
    {
        var path = $"Prefabs/Effects/fx_slash{swing + 1}";
        if (World.Current.Templates.Find(path)?.Instantiate(figure) is not { } bash)
        {
            Log.Error($"CreateEffect Failed! : There is no prefab : {path}");
            return;
        }
        bash.At(0.6f, 0.9f).Scaled(BashScale * Weapon.atkRange);
        Defer(bash.Destroy, BashSeconds);
    }

    IEnumerator<Wait> Rest()
    {
        yield return Wait.Seconds(atkDuration);
        animator.Play("idle");
    }

    IEnumerator<Wait> RunOff()
    {
        // Has no end of its own: the hero keeps moving right until the routine is stopped or goes
        // with the scene.
        while (true)
        {
            Node.X += RunSpeed * Time.Delta;
            yield return Wait.NextTick;
        }
    }
}
