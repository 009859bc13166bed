namespace Thurible.Game.Kits;

/// <summary>Screens can lie over one another, and all have their title in the same place, so only the newest one's shows.</summary>
sealed class ScreenTitle : Component
{
    static readonly PerWorld<List<ScreenTitle>> open = new(() => []);

    protected override void OnEnable()
    {
        open.Value.Add(this);
        ShowNewest();
    }

    protected override void OnDisable()
    {
        open.Value.Remove(this);
        ShowNewest();
    }

    static void ShowNewest()
    {
        foreach (var title in open.Value) title.Node.Alpha = title == open.Value[^1] ? 1 : 0;
    }
}
