/*
 * Stands a figure on a shadow with rays behind it, and lets it cheer on demand. Celebrate flashes,
 * sends up a caption and starts the Cheer routine, which plays the clip while a glow fades, then
 * returns to idle. OnEnable restores the idle, unlit state, so a cheer that was cut short leaves
 * no glow behind.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>A figure on show, which cheers when it grows.</summary>
public sealed class Pedestal(Node figure, string cheerClip) : Component
{
    const float CheerSeconds = 0.7f, ChestHeight = 110;

    readonly Node chest = new Node("Chest").At(0, ChestHeight);
    Node? caption;

    public Node Figure => figure;

    Animator Animator => figure.Find<Animator>(Among.All)!;

    /// <summary>The figure's feet are on the node.</summary>
    public static Pedestal Build(Node figure, string cheerClip, Color light)
    {
        var pedestal = new Pedestal(figure, cheerClip).OnNode("Pedestal");
        var shadow = Kit.Frame("kit_disc", 190, 34).Colored(Theme.Ink.Faded(0.25f));
        return pedestal.With(Kit.Rays(370, light).At(0, ChestHeight), shadow, figure, pedestal.chest);
    }

    public void Celebrate(string captionId, Color color)
    {
        Flourish.Flash(chest, 190, color);
        if (caption.Exists()) caption.Destroy();
        caption = Flourish.Rise(chest, Kit.Text(captionId, 40, 350).Colored(color).At(0, -110), 36);
        // Without this, an earlier cheer would fight over the glow and put the figure back to idle
        // in mid-clip.
        StopAllRoutines();
        Run(Cheer());
    }

    protected override void OnEnable()
    {
        figure.Glow = Color.Clear;
        Animator.Play("idle");
    }

    IEnumerator<Wait> Cheer()
    {
        Animator.Play(cheerClip);
        for (var left = CheerSeconds; left > 0; left -= Time.Delta)
        {
            // The fifth power makes the glow drop fast: 0.7 at the start, but only about 0.02 at
            // half time.
            figure.Glow = Color.Lerp(Color.Clear, Theme.Cream, 0.7f * MathF.Pow(left / CheerSeconds, 5));
            yield return Wait.NextTick;
        }
        figure.Glow = Color.Clear;
        Animator.Play("idle");
    }
}
