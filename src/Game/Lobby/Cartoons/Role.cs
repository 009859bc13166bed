/*
 * Pairs a name and a facing with a factory, so that a shared static role can give a cutscene its
 * figure whenever Build is invoked. Friends and foes pass through the same helper and differ in
 * facing alone. Tam and Censer bring factories of their own.
 */
namespace Thurible.Game.Lobby;

/// <summary>Someone or something that can stand in a cutscene, in widget units with its foot on its node.</summary>
/// <param name="Faces">The way that it is drawn.</param>
public sealed record Role(string Name, Func<Node> Build, ViewDir Faces)
{
    const float Scale = 118;

    public static readonly Role Tam = new("Tam", () => HeroWeapon.Figure(Scale), ViewDir.RIGHT);
    public static readonly Role Wick = Friend("npc_guide"), Tithe = Friend("npc_angel"), Boo = Friend("pet_boo");
    public static readonly Role Goblin = Foe("goblin_sword"), Thief = Foe("goblin_dagger"), Brute = Foe("goblin_brute");
    public static readonly Role GoblinKing = Foe("bs_goblin_king"), HolyKnight = Foe("bs_holy_knight"), Pope = Foe("bs_pope");
    public static readonly Role EvilGod = Foe("bs_evilgod"), HolyGod = Foe("bs_holygod"), Tuner = Foe("bs_tuner");

    public static readonly Role Censer = new("Censer", () => new Node("Thurible",
        Kit.Smoke(Color.Hex(0xE6DCF5, 0.5f), wind: -14).At(0, 100),
        Kit.Glow(300, Theme.Gold.Faded(0.7f)).At(0, 60).Pulsing(),
        Kit.Icon(Config.TexName_Censer, 120).Pivoted(Pivots.Top).At(0, 120).Node.Swinging(9, 1.1f)), ViewDir.RIGHT);

    static Role Friend(string figure) => new(figure, () => Kit.Figure("anim_" + figure, Scale), ViewDir.RIGHT);

    /// <summary>
    /// Copies the friend with another facing, name and factory unchanged: "goblin_sword" still
    /// builds the figure "anim_goblin_sword" but counts as drawn facing left.
    /// </summary>
    static Role Foe(string figure) => Friend(figure) with { Faces = ViewDir.LEFT };
}
