namespace Thurible.Game.Screens.Common;

/// <summary>Keeps the equipped weapon in the hand of a hero figure outside the battle.</summary>
public sealed class HeroWeapon : Component
{
    string? shownId;

    /// <summary>The hero as a living figure; see <see cref="Kit.Figure"/>.</summary>
    public static Node Figure(float scale) => Kit.Figure("anim_player", scale).Add<HeroWeapon>();

    /// <summary>Puts that weapon in the hero's hand.</summary>
    public void ChangePlayerWeapon(string wepId)
    {
        shownId = wepId;
        Node.Find("wepTex", Among.All)?.Find<Sprite>(Among.All)?.Picture = Art.Get(LocalDataManager.Shared.GetWeaponData(wepId)?.texture);
    }

    // A weapon equipped anywhere, in any scene, shows at once.
    protected override void OnLateUpdate()
    {
        var wepId = PlayerDataManager.Shared.GetEquipedWeaponInfo().wepId;
        if (wepId != shownId) ChangePlayerWeapon(wepId);
    }
}
