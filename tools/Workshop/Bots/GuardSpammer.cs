namespace Thurible.Workshop.Bots;

/// <summary>
/// Taps guard over and over once an enemy is near, holds attack between the taps and casts whenever it can; it never dodges or
/// dashes. It finds out whether guarding at random beats guarding on time.
/// </summary>
/// <param name="seed">For its own dice, so that its jitter never changes the game's.</param>
sealed class GuardSpammer(TestGame game, int seed) : Fighter(game)
{
    const float TapEvery = 0.15f, TapJitter = 0.04f;
    const int TapTicks = 2;
    const float NearGap = 4.2f;
    const int OwnStream = 104729;

    readonly Dice dice = new(seed + OwnStream);
    float untilTap;
    int tapLeft;

    protected override void Act()
    {
        untilTap -= Time.Delta;
        var isNear = Battle.enemies.Any(enemy => Lookout.GapTo(enemy) < NearGap);
        if (isNear && untilTap <= 0) (tapLeft, untilTap) = (TapTicks, TapEvery + dice.Range(-TapJitter, TapJitter));
        Hold(Key.K, tapLeft > 0);
        tapLeft = Math.Max(0, tapLeft - 1);
        if (Input.IsDown(Key.K)) Hold(Key.J, false);
        else base.Act();
    }
}
