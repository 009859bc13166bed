namespace Thurible.Workshop.Shots;

public static class ServiceShots
{
    public static IEnumerable<Shot> All =>
    [
        InHub("service-prayer", _ => ADManager.Shared.ShowAd(E_ADType.GOLD, _ => { }), seconds: 3.4f),
        InHub("service-prayer-heard", _ => ADManager.Shared.ShowAd(E_ADType.RESURRECTION, _ => { }), seconds: 5.3f),
        InHub("service-store", _ => IAPManager.Shared.BuyProductID("iap_set_starter", null, null)),
        InHub("service-angel", _ => { }),
    ];

    static Shot InHub(string name, Action<TestGame> act, float seconds = 1) =>
        new(name, Saves.MidGame.InHub(), game =>
        {
            act(game.Seconds(1));
            game.Seconds(seconds);
        });
}
