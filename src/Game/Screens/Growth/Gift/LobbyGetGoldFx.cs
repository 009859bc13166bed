namespace Thurible.Game.Screens.Growth;

/// <summary>A fountain of coins.</summary>
public sealed class LobbyGetGoldFx(Node fountain) : Component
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

    public static LobbyGetGoldFx Build()
    {
        var fountain = Kit.Layer("fx_ui_get_gold", Layers.Popups, Kit.Burst(260, Theme.Gold), new ParticleEmitter(Coins).OnNode("Coins")).Hidden();
        return new Node("goldGetFx", fountain).Add(new LobbyGetGoldFx(fountain));
    }

    public void CreateGoldFx()
    {
        SoundManager.Shared.PlaySfx("Drop_Coin");
        fountain.Active = false;
        fountain.Active = true;
    }

    protected override void OnDisable() => fountain.Active = false;
}
