/*
 * Builds one backdrop in an empty game, moves it to a range of camera positions and checks that
 * the tiles of its layers join up and span the view at each.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Kits;

public class BackdropTests
{
    [Fact]
    public void Every_layer_covers_the_shaken_view_wherever_the_camera_goes()
    {
        const float HalfShakenView = 11.8f;
        using var game = TestGame.Empty();
        var backdrop = Backdrop.Build("bg_forest");
        game.Place(backdrop.Node);

        foreach (var cameraX in new[] { 0, 11, 23.9f, 24.1f, 119, 5000, -30 })
        {
            backdrop.Follow(cameraX);
            foreach (var layer in backdrop.Node.Children)
            {
                if (!layer.Name.StartsWith("bg_", StringComparison.Ordinal)) continue;
                var lefts = new List<float>();
                foreach (var tile in layer.Children) lefts.Add(tile.WorldX);
                lefts.Sort();
                // With the camera at 0, the first tile must start at -11.8 or before and the last
                // must end at 11.8 or beyond.
                Assert.True(lefts[0] <= cameraX - HalfShakenView && lefts[^1] + Backdrop.TileWidth >= cameraX + HalfShakenView, layer.Name);
                for (var i = 1; i < lefts.Count; i++) Assert.Equal(Backdrop.TileWidth, lefts[i] - lefts[i - 1], 0.01f);
                // This layer keeps to whole tile widths from the world's origin, wherever the
                // camera is.
                if (layer.Name == "bg_forest") Assert.Equal(0, lefts[0] % Backdrop.TileWidth);
            }
        }
    }
}
