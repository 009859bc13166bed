namespace Thurible.Workshop.Shots;

/// <summary>The painted places with nobody in them. Backgrounds and maps are seen where two of their tiles meet.</summary>
public static class SceneryShots
{
    static readonly string[] Places = ["forest", "home", "kingdom", "mine", "sanctuary", "hell", "space"];
    static readonly string[] Modes = ["normal", "hard", "hell"];

    public static IEnumerable<Shot> All =>
    [
        .. Places.Select(place =>
            new Shot($"scenery-{place}", game => game.Show(Backdrop.Build($"bg_{place}").Scaled(Backdrop.CanvasScale)))),
        .. Modes.Select(mode => new Shot($"scenery-map-{mode}", game => game.Show(
            Kit.Prop($"map_{mode}_0").At(-Canvas.Size.X, 0), Kit.Prop($"map_{mode}_1")))),
        new("scenery-camp", game => game.Show(CampScene.Build()).Seconds(1)),
        new("scenery-cover", game => game.Show(CoverScene.Build()).Seconds(1)),
    ];
}
