namespace Thurible.Game.Screens.Growth;

/// <summary>A bar with its count written on it.</summary>
public sealed class AchvGauge(Image fill, Label count) : Component
{
    const float SmallestCount = 25;

    public static AchvGauge Build(float width, float height = 36)
    {
        var (bar, count) = (Kit.Gauge(width, height, Theme.Gold, out var fill), Kit.Value("", Math.Max(SmallestCount, height * 0.64f), width - 30).Named("Count"));
        return bar.With(count).Named("Gauge").Node.Add(new AchvGauge(fill, count));
    }

    public void Show(RawData_Achievement achv)
    {
        var record = PlayerDataManager.Shared.GetAchvClearInfo(achv.id);
        Show(record is { isCleared: true } ? achv.clearContAmount : record?.eventCount ?? 0, achv.clearContAmount);
    }

    public void Show(int done, int goal)
    {
        fill.ShowShare(goal > 0 ? (float)done / goal : 0);
        fill.Color = done >= goal ? Theme.Green : Theme.Gold;
        // Its numbers are grouped as those of the goal written above it are. The count stays light and outlined however far the bar is filled, since it lies over the lit part and the dark track at once.
        count.Text = $"({TextFormatter.Number(done)}/{TextFormatter.Number(goal)})";
    }
}
