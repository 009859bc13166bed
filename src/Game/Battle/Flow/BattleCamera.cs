namespace Thurible.Game.Battle.Flow;

/// <summary>Follows the hero along the lane with the backdrop, and closes in on the last kill.</summary>
public sealed class BattleCamera : Component
{
    public const float ViewWidth = 2 * NormalZoom * Canvas.Width / Canvas.Height;

    const float NormalZoom = 6.2f, ZoomedZoom = 4.2f;
    const float ZoomInSpeed = 4, ZoomOutSpeed = 2, ZoomHoldSeconds = 1.5f;
    const float BossLead = 3, DeadZone = 1;
    const float ChaseShare = 0.2f;

    /// <summary>Room left between the hero's figure and the left of the view, for the pose that the tick has yet to draw.</summary>
    const float HeroEdgeGap = 0.2f;

    /// <summary>How far the middle of the picture is above the middle of the lane.</summary>
    const float EyeHeight = 2.5f;

    /// <summary>The eye comes down as it closes in, to keep the fighters' feet in view.</summary>
    const float DipPerZoom = 0.45f;

    readonly Backdrop backdrop;
    float? heldX;

    /// <summary>How far behind its feet the hero's figure has reached in this battle: cape, plume, back swing.</summary>
    float heroReach;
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

    static BattleManager Director => BattleManager.Shared;

    /// <summary>
    /// Where the camera heads for: still while the hero keeps near the rest position ahead of it, held on the last kill while
    /// that is shown, and never past the left bound, unless that would cut the hero's figure.
    /// </summary>
    public float GetCameraDestPos()
    {
        var rest = Director.player.Node.X + (isBossAppeared ? BossLead : Config.Camera_Player_Offset_X);
        var destination = heldX ?? Math.Clamp(Node.X, rest - DeadZone, rest + DeadZone);
        var bounded = Math.Min(
            Math.Max(destination, Math.Max(Director.PlayerMoveBoundary_Left, 0) + ViewWidth / 2),
            Config.PlayerMoveBoundary_Right - ViewWidth / 2);
        return Math.Min(bounded, HeroInView());
    }

    /// <summary>A fifth of the way there, each tick, but never so slowly that the hero's figure slips out on the left.</summary>
    public void MoveCamera()
    {
        Node.X = Math.Min(Node.X + (GetCameraDestPos() - Node.X) * ChaseShare, HeroInView());
        UpdateBGImgPosWithCameraPosition();
    }

    public void ResetCameraToAllyFrontLine()
    {
        Node.X = GetCameraDestPos();
        UpdateBGImgPosWithCameraPosition();
    }

    /// <summary>
    /// The farthest right that the camera can stand, at its present zoom, with the whole of the hero's figure in view. The reach
    /// is the farthest seen so far, so that the view does not jerk with every swing.
    /// </summary>
    float HeroInView()
    {
        var hero = Director.player;
        if (hero.FigureBounds is { IsEmpty: false } figure) heroReach = Math.Max(heroReach, hero.Node.WorldPosition.X - figure.Min.X);
        return hero.Node.X - heroReach - HeroEdgeGap + View.Size * Canvas.Width / Canvas.Height;
    }

    public void UpdateBGImgPosWithCameraPosition() => backdrop.Follow(Node.X);

    /// <summary>A boss's death always closes in, and so does the last death of the last wave.</summary>
    public void CheckTurnOnLastUnitKillFX(Unit unit)
    {
        if (unit.unitType != UnitType.BOSS && (IsZooming || !Director.IsLastWave || Director.GetEnemyAliveNum() > 0)) return;
        zoom?.Stop();
        zoom = Run(LastHitZoomCamFxProc(unit.Node));
        Director.player.SetNoDmgModeWithNoAlpha();
    }

    /// <summary>On the tick's own length, whatever the battle clock does.</summary>
    IEnumerator<Wait> LastHitZoomCamFxProc(Node lastHitPos)
    {
        heldX = lastHitPos.WorldPosition.X;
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
