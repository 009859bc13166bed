/*
 * Keeps timed flashes in two lists, tints and glows, and paints the figure from them.
 * ColorTintProc ages both lists, lays them over the colours of the buffs and hands the result to
 * SetSpriteColor; a dead unit skips all that for a fixed tint.
 */
namespace Thurible.Game.Battle.Units;

// Flashes of colour, merged each frame with the colours of the buffs.
public sealed partial class Unit
{
    const float FlashSeconds = 0.1f;
    const float CorpseFadeSeconds = 1;

    static readonly Color DeadTint = new(100 / 255f, 100 / 255f, 100 / 255f);

    readonly List<(Color Color, float Left)> tints = [];
    readonly List<(Color Color, float Left)> glows = [];

    /// <summary>
    /// Flashes stack: a new one neither replaces nor lengthens those still running.
    /// </summary>
    public void StartTextureTint(Color tint, float seconds = FlashSeconds) => tints.Add((tint, seconds));

    public void StartTextureAdditive(Color glow, float seconds = FlashSeconds) => glows.Add((glow with { A = 0 }, seconds));

    /// <summary>Drops every running flash.</summary>
    public void RemoveAllColorTineAndAdd()
    {
        tints.Clear();
        glows.Clear();
    }

    /// <summary>
    /// Clears the glow as well, and lasts only until ColorTintProc paints again.
    /// </summary>
    public void SetSpriteColor(float r, float g, float b, float a) => SetSpriteColor(new(r, g, b, a), Color.Clear);

    /// <summary>Paints the whole figure: <paramref name="add"/> is added to every sprite's colour.</summary>
    public void SetSpriteColor(Color color, Color add) => (animRoot.Tint, animRoot.Glow) = (color, add);

    static void Age(List<(Color Color, float Left)> flashes, float step)
    {
        // Runs backwards so that a removal does not shift entries still to be visited.
        for (var i = flashes.Count - 1; i >= 0; i--)
        {
            flashes[i] = flashes[i] with { Left = flashes[i].Left - step };
            if (flashes[i].Left <= 0) flashes.RemoveAt(i);
        }
    }

    void FlashWhite()
    {
        StartTextureTint(new(0.6f, 0.6f, 0.6f));
        StartTextureAdditive(new(0.5f, 0.5f, 0.5f));
    }

    void ColorTintProc(float step)
    {
        if (!isAlive)
        {
            // An enemy's corpse fades over its last second: with a remain time of 3, alpha is 1
            // until 2, 0.5 at 2.5 and 0 from 3.
            SetSpriteColor(DeadTint, Color.Clear);
            if (unitType == UnitType.ENEMY)
                Node.Alpha = Math.Clamp((Config.DeadBodyRemainTime - stateTimer.time) / CorpseFadeSeconds, 0, 1);
            return;
        }
        // Ageing comes before merging, so a flash is not drawn in the frame it runs out: 0.1
        // seconds at steps of 0.04 shows in two frames.
        Age(tints, step);
        Age(glows, step);
        var (tint, glow) = (buffManager.GetMergedColorTint(), buffManager.GetMergedColorAdd());
        foreach (var flash in tints) tint = UnitBuffManager.MergeTints(tint, flash.Color);
        foreach (var flash in glows) glow += flash.Color;
        SetSpriteColor(tint, glow);
    }
}
