namespace Thurible.Game.Battle.Hud;

/// <summary>The face of a boss or an elite in the frame of its rank.</summary>
public sealed class RankBadge(Image frame, Image face) : Component
{
    public static RankBadge Build(float size)
    {
        var (frame, face) = (Kit.Icon(null, size), Kit.Icon(null, size * 0.6f));
        return new RankBadge(frame, face).OnNode("Badge").With(frame, face);
    }

    public void Show(Unit unit, bool isBoss)
    {
        frame.SpriteName = isBoss ? "hud_frame_boss" : "hud_frame_elite";
        face.SpriteName = "f_" + unit.def.id_short;
    }
}
