/*
 * Gives each story stage of a mode its place on the map purely by position: the first stage of the
 * mode takes the first place, and so on. Moving a row in the stage data therefore moves its node.
 */
namespace Thurible.Game.Lobby;

/// <summary>Where the story's stages lie on the world map, in the order of their rows. A line is a chapter.</summary>
public static class StageRoutes
{
    static readonly (float X, float Y)[] FirstJourney =
    [
        (170, -210), (370, -340), (590, -390), (800, -290), (550, -160), (290, 70), (490, 130), (690, -30), (880, 40), (720, 220),
        (1090, 170), (1130, -60), (1150, -290), (1360, -400), (1600, -380), (1390, -180), (1650, -40), (1320, 50), (1480, 220),
        (1850, 170), (1930, -110), (2080, -350), (2330, -340), (2530, -130), (2190, 10), (2370, 210),
        (2720, 150), (2780, -130), (2950, -370), (3070, -70), (3280, -360), (3530, -230), (3290, 20), (3440, 220),
        (3740, 120), (3800, -150), (3990, -350), (4220, -250), (4060, 20), (4330, 150),
    ];

    /// <summary>
    /// Hard and hell mode share these 24 places; an entry inserted in the middle shifts each later
    /// stage of both.
    /// </summary>
    static readonly (float X, float Y)[] LaterJourneys =
    [
        (170, -210), (350, 80), (620, -230), (760, 190),
        (1130, -300), (1540, -380), (1300, -120), (1660, -70), (1230, 120), (1470, 220),
        (1920, 20), (2150, -340), (2470, -160), (2330, 200),
        (2740, 40), (2930, -350), (3090, -20), (3320, -350), (3550, -110), (3400, 210),
        (3790, -20), (3970, -340), (4200, -110), (4350, 190),
    ];

    public static IEnumerable<(RawData_Stage Stage, Vector2 Place)> Of(E_StageMode mode)
    {
        var places = mode == E_StageMode.NORMAL_MODE ? FirstJourney : LaterJourneys;
        // Filtering comes before pairing, so each mode starts again at the first place.
        var stages = LocalDataManager.Shared.GetAllStageData_Story().FindAll(stage => StageUI.ModeOf(stage) == mode);
        // With 25 hard stages, the one at index 24 is logged; Zip stops at the shorter list, so
        // stages beyond the places get no node.
        if (stages.Count > places.Length) Log.Error($"The map has no place for {stages[places.Length].id}.");
        return stages.Zip(places, (stage, place) => (stage, new Vector2(place.X, place.Y)));
    }
}
