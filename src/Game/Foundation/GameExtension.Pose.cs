/*
 * Reads and writes single parts of a node's pose through its own properties, keeping no state
 * here. Reset and SetTRS change the whole local pose and return the node they changed, so calls
 * can be chained. LocalDegreeZ wraps the stored turn without altering it: -90 reads as 270, and
 * 725 as 5.
 */
namespace Thurible.Game.Foundation;

// One part of a node's pose at a time. The plain ones are in the world; the Local ones are against the parent.
public static partial class GameExtension
{
    public static void SetX(this Node t, float xpos) => t.WorldX = xpos;

    public static void SetY(this Node t, float ypos) => t.WorldY = ypos;

    public static void SetZ(this Node t, float zpos) => t.WorldZ = zpos;

    /// <summary>
    /// The distance is in world units; AddLocalX counts it in the parent's.
    /// </summary>
    public static void AddX(this Node t, float xpos) => t.WorldX += xpos;

    public static void AddY(this Node t, float ypos) => t.WorldY += ypos;

    public static void AddZ(this Node t, float zpos) => t.WorldZ += zpos;

    public static void SetLocalX(this Node t, float xpos) => t.X = xpos;

    public static void SetLocalY(this Node t, float ypos) => t.Y = ypos;

    public static void SetLocalZ(this Node t, float zpos) => t.Z = zpos;

    public static void AddLocalX(this Node t, float xpos) => t.X += xpos;

    public static void AddLocalY(this Node t, float ypos) => t.Y += ypos;

    public static void AddLocalZ(this Node t, float zpos) => t.Z += zpos;

    public static void SetScaleX(this Node t, float xscale) => t.ScaleX = xscale;

    public static void SetScaleY(this Node t, float yscale) => t.ScaleY = yscale;

    public static void SetScaleZ(this Node t, float zscale) => t.ScaleZ = zscale;

    /// <summary>
    /// Adds to the factor, does not multiply it: 1.5 with an amount of 0.5 becomes 2.
    /// </summary>
    public static void AddScaleX(this Node t, float xamount) => t.ScaleX += xamount;

    public static void SetScaleXYZ(this Node t, float xscale, float yscale, float zscale) =>
        (t.ScaleX, t.ScaleY, t.ScaleZ) = (xscale, yscale, zscale);

    /// <summary>At the parent's origin, unturned, at its own size.</summary>
    public static Node Reset(this Node t)
    {
        t.ResetPose();
        return t;
    }

    /// <summary>Takes <paramref name="other"/>'s local place, size and turn.</summary>
    public static Node SetTRS(this Node self, Node other)
    {
        (self.X, self.Y, self.Z) = (other.X, other.Y, other.Z);
        // Only local values are copied and the parent stays, so under different parents the two
        // nodes can still differ in the world.
        self.SetScaleXYZ(other.ScaleX, other.ScaleY, other.ScaleZ);
        // Copied as stored, so a turn of 450 stays 450.
        self.Rotation = other.Rotation;
        return self;
    }

    public static float LocalX(this Node go) => go.X;

    public static float LocalY(this Node go) => go.Y;

    public static float LocalZ(this Node go) => go.Z;

    public static Vector2 LocalXY(this Node go) => go.Position;

    /// <summary>
    /// Depth is replaced by 0 here; LocalXYZ keeps it.
    /// </summary>
    public static Vector3 LocalXY0(this Node go) => new(go.X, go.Y, 0);

    public static Vector3 LocalXYZ(this Node go) => new(go.X, go.Y, go.Z);

    public static Vector3 GlobalXYZ(this Node go) => new(go.WorldPosition, go.WorldZ);

    /// <summary>The local turn, from 0 up to 360 degrees.</summary>
    public static float LocalDegreeZ(this Node go) => go.Rotation - 360 * MathF.Floor(go.Rotation / 360);
}
