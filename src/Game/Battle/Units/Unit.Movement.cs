namespace Thurible.Game.Battle.Units;

// Walking, knock-back, jumps and glides, all within the front lines.
public sealed partial class Unit
{
    const float ShortestKnockBack = 0.01f, LongestKnockBack = 0.5f;
    const float LeftMargin = 1;

    /// <summary>The camera stops at the retreat limit, so the hero keeps its whole figure, cape and all, right of it.</summary>
    const float HeroLeftMargin = 1.6f;

    float knockBackAmount;
    float jumpVelocity;
    Routine? glide;

    public Vector2 moveDestPos { get; set; } = new(99999, 0);

    public bool onGround { get; private set; } = true;

    public bool isKnockBack => !knockBackTimer.timeOver;

    GameTimer knockBackTimer => timer.Get(KnockBackKey);

    /// <summary>Only the figure leaves the ground; the hit box stays.</summary>
    public float yHeight { get => animRoot.Y; private set => animRoot.Y = value; }

    public float GetColliderHalfWith_World() => def.unitHitboxSize * def.scale * Node.ScaleX;

    public float GetDirAmount() => (float)viewDir;

    public void MoveAmount(float x, float y) => MoveTo(Node.X + x, Node.Y + y);

    public void MoveTo(float x, float y)
    {
        if (isPlayer) x = Math.Min(x, Director.enemyFrontLine - GetColliderHalfWith_World());
        else if (!isPet) x = Math.Max(x, Director.allyFrontLine + GetColliderHalfWith_World());
        if (!isPet)
            x = Math.Min(Math.Max(x, Director.PlayerMoveBoundary_Left + (isPlayer ? HeroLeftMargin : LeftMargin)), Config.PlayerMoveBoundary_Right - 1);
        Node.Position = new(x, y);
    }

    /// <summary>A negative amount pulls the unit forward.</summary>
    public void KnockBack(float amount)
    {
        amount = Resisted(amount);
        if (amount == 0 || float.IsNaN(amount)) return;
        knockBackTimer.StartTimer(Math.Clamp(Math.Abs(amount) * Config.UnitKnockBackTime, ShortestKnockBack, LongestKnockBack));
        knockBackAmount = amount;
    }

    public void Jump(float amount)
    {
        amount = Resisted(amount);
        if (amount > 0) (onGround, jumpVelocity) = (false, amount);
    }

    /// <summary>Glides to the unit's place in the formation.</summary>
    public void DoSpeedMove()
    {
        glide?.Stop();
        glide = Run(SpeedMoveProc(Node.Position, BattleAlignManager.Shared.GetUnitDestPos(this)));
    }

    protected override void OnPhysicsStep()
    {
        var step = BattleManager.deltaTime;
        if (isKnockBack) KnockBackProc(step);
        else if (state.moveSpeedMult != 0) Walk(stat.moveSpeed * state.moveSpeedMult * step);
        GravityProc(step);
    }

    /// <summary>Backwards from where the unit faces.</summary>
    void KnockBackProc(float step) => MoveAmount(-knockBackAmount * GetDirAmount() * step, 0);

    float Resisted(float impulse) => (100 - originStat.kbResi) * impulse * 0.01f;

    void Walk(float stride)
    {
        if (stride == 0) return;
        var way = moveDestPos - Node.Position;
        var distance = way.Length();
        // A companion closes a share of the gap each step, so that it eases in.
        var move = distance <= stride ? way : isPet ? way * stride : way * (stride / distance);
        MoveAmount(move.X, move.Y);
        if (camp == Camp.ENEMY && state.id == States.Move && distance > stride) MatchGait(retreats: way.X > Math.Abs(way.Y));
    }

    /// <summary>Rear rows give ground as the hero advances, and should look as if they did.</summary>
    void MatchGait(bool retreats)
    {
        var gait = retreats ? "move_back" : "move";
        if (animPlayer.Current?.Name != gait && animPlayer.Find(gait) is { } clip) animPlayer.Play(clip);
    }

    void GravityProc(float step)
    {
        if (onGround) return;
        jumpVelocity -= step * Config.Gravity;
        yHeight += jumpVelocity * step;
        if (yHeight < 0) (onGround, yHeight) = (true, 0);
    }

    IEnumerator<Wait> SpeedMoveProc(Vector2 from, Vector2 to)
    {
        for (var left = Config.BattleAlign_speedMoveDurationTime; left > 0; left -= BattleManager.deltaTime)
        {
            yield return Wait.NextTick;
            var place = Vector2.Lerp(to, from, left / Config.BattleAlign_speedMoveDurationTime);
            MoveTo(place.X, place.Y);
        }
    }
}
