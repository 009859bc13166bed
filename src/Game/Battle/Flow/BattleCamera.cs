namespace Thurible.Game.Battle.Flow;

/// <summary>Follows the hero along the lane with the backdrop, and closes in on the last kill.</summary>
public sealed class BattleCamera : Component
{
    public const float ViewWidth = 2 * NormalZoom * Canvas.Width / Canvas.Height;

    const float NormalZoom = 6.2f, ZoomedZoom = 4.2f;
    const float ZoomInSpeed = 4, ZoomOutSpeed = 2, ZoomHoldSeconds = 1.5f;
    const float BossLead = 3, DeadZone = 1;
    const float ChaseShare = 0.2f;

    /// <summary>How far the middle of the picture is above the middle of the lane.</summary>
    const float EyeHeight = 2.5f;

    /// <summary>The eye comes down as it closes in, to keep the fighters' feet in view.</summary>
    const float DipPerZoom = 0.45f;

    readonly Backdrop backdrop;
    float? heldX;
    Routine? zoom;

    public BattleCamera(Backdrop backdrop)
    {
        this.backdrop = backdrop;
        Rig = new Node("CameraRig", View.Node.Add(this), backdrop).At(0, EyeHeight);
    }

    /// <summary>Holds the camera and the backdrop.</summary>
    public Node Rig { get; }

    public Camera View { get; } = new Camera().OnNode("Camera");

    /// <summary>With a boss on the field the hero stands nearer the middle.</summary>
    public bool isBossAppeared { get; set; }

    public bool IsZooming => heldX is not null;

    /// <summary>Covers that share of the way to where the camera belongs.</summary>
    public void Follow(Unit hero, float leftBound, float share = ChaseShare)
    {
        var rest = hero.Node.X + (isBossAppeared ? BossLead : Config.Camera_Player_Offset_X);
        var destination = heldX ?? Math.Clamp(Node.X, rest - DeadZone, rest + DeadZone);
        destination = Math.Min(Math.Max(destination, leftBound + ViewWidth / 2), Config.PlayerMoveBoundary_Right - ViewWidth / 2);
        Node.X += (destination - Node.X) * share;
        backdrop.Follow(Node.X);
    }

    public void ZoomOn(float x)
    {
        heldX = x;
        zoom?.Stop();
        zoom = Run(Zoom());
    }

    IEnumerator<Wait> Zoom()
    {
        for (var held = Time.Delta; held <= ZoomHoldSeconds; held += Time.Delta)
        {
            ChangeZoom(-ZoomInSpeed);
            yield return Wait.NextTick;
        }
        while (View.Size < NormalZoom)
        {
            ChangeZoom(ZoomOutSpeed);
            yield return Wait.NextTick;
        }
        heldX = null;
    }

    void ChangeZoom(float speed)
    {
        View.Size = Math.Clamp(View.Size + speed * Time.Delta, ZoomedZoom, NormalZoom);
        Node.Y = (View.Size - NormalZoom) * DipPerZoom;
    }
}
