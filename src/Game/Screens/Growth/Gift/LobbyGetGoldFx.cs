/*
 * Plays a coin sound and throws a short burst of coins on the popup layer, as a Flourish that
 * destroys itself.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>A fountain of coins.</summary>
public sealed class LobbyGetGoldFx : Component
{
    static readonly ParticleStyle Coins = new(Config.TexName_Gold)
    {
        Burst = 14,
        Rate = 50,
        Duration = 0.5f,
        Life = (1, 1.4f),
        Size = (48, 76),
        Angle = (62, 118),
        Speed = (600, 1100),
        Gravity = new(0, -2000),
        Spin = (-400, 400),
    };

    public void CreateGoldFx()
    {
        if (!Node.IsLive) return;
        SoundManager.Shared.PlaySfx("Drop_Coin");
        // Two seconds outlast the coins: 0.5 of emission and at most 1.4 of life make 1.9.
        Flourish.Show(Node, 2,
            Kit.Layer("fx_ui_get_gold", Layers.Popups, Kit.Burst(260, Theme.Gold), new ParticleEmitter(Coins).OnNode("Coins")));
    }
}
