/*
 * Checks which boxes are reported as touching, and in what order, through the log of a probe named
 * hero. The constructor gives the hero a body and hangs a box called heart beneath it at the
 * origin. The tests then place Foe boxes around that point, tick, and compare the log.
 */
namespace Thurible.Tests.Engine;

public sealed class ContactTests : EngineTest
{
    const int Hero = 1, Foe = 2;

    readonly Probe hero;

    public ContactTests()
    {
        // Hero and Foe are the only pair allowed, so the friend box laid over the heart must stay
        // silent.
        World.Contacts.Allow(Hero, Foe);
        Place(hero = Watch("hero", "enter stay exit")).Add<Body>();
        hero.With(BoxAt("heart", Hero, 0));
    }

    [Fact]
    public void The_body_hears_enter_stay_and_exit_with_exits_first()
    {
        var (a, b) = (Place(BoxAt("a", Foe, 5)), Place(BoxAt("b", Foe, 0.5f)));
        Place(BoxAt("friend", Hero, 0));
        // Depth plays no part in contact: b is still expected to touch from Z 100.
        b.Z = 100;
        Step(2);
        Expect("hero.enter b, hero.stay b, hero.stay b");
        (a.X, b.X) = (0, 5);
        // The two boxes swap places between ticks, so the exit, the enter and the new stay fall in
        // one tick.
        Step();
        Expect("hero.exit b, hero.enter a, hero.stay a");
    }

    [Fact]
    public void A_reactivated_box_enters_afresh()
    {
        var bullet = Place(BoxAt("a", Foe, 0));
        Step();
        // Off and on again between two ticks leaves the box where it was, yet the old contact must
        // end and a new one begin.
        bullet.Active = false;
        bullet.Active = true;
        Step();
        Expect("hero.enter a, hero.stay a, hero.exit a, hero.enter a, hero.stay a");
    }

    [Fact]
    public void A_box_switched_off_on_entering_touches_nothing_more()
    {
        var bullet = Place(BoxAt("a", Foe, 0));
        hero.On["enter"] = () => bullet.Active = false;
        Step();
        Expect("hero.enter a");
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(-1, 0, true)]
    [InlineData(1, 180, true)]
    [InlineData(1, 135, false)]
    public void Mirroring_and_rotation_move_the_box(float scaleX, float rotation, bool touches)
    {
        // The box reaches from 0 to 4 along the spear, whose node is at X 3. Unturned it covers 3
        // to 7 and misses; mirrored or turned by 180 it covers -1 to 3 and hits. At 135 degrees it
        // passes about 2.1 from the origin and misses.
        var spear = BoxAt("spear", Foe, 3).Rotated(rotation);
        (spear.Offset, spear.Size, spear.Node.ScaleX) = (new(2, 0), new(4, 0.2f), scaleX);
        Place(spear);
        Step();
        Expect(touches ? "hero.enter spear, hero.stay spear" : "");
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 8, false)]
    [InlineData(false, 0, false)]
    public void Only_a_swept_box_hits_what_it_flew_through(bool swept, float endY, bool hits)
    {
        var bullet = BoxAt("bullet", Foe, -10);
        bullet.Swept = swept;
        Place(bullet);
        Step();
        // Neither end of the flight touches the heart. The straight path to (10, 0) crosses the
        // origin, while the one to (10, 8) is at Y 4 when X is 0.
        bullet.At(10, endY);
        Step();
        Expect(hits ? "hero.enter bullet, hero.stay bullet" : "");
    }

    static Box BoxAt(string name, int layer, float x) => new Node(name) { Layer = layer, X = x }.Add<Box>();
}
