namespace Thurible.Workshop.Shots;

/// <summary>The labels that must keep their size, as one set smaller than its neighbours looks cramped however large it still is.</summary>
public static class Captions
{
    /// <summary>
    /// A button's caption, and any one-line label on something that is tapped (a switch, a dock button, a map node, a face) or in a
    /// banner's title or on a red ribbon (a dialog's title, a result's heading). A paragraph may shrink to fit its box, and a balance may
    /// grow past any box.
    /// </summary>
    public static bool Holds(Label label) => label.Node.FindAbove<TextButton>()?.Caption == label
        || !label.Wraps && label.Node.FindAbove<ResourceUI>() is null && (label.Node.FindAbove<Button>() is not null || IsBannerTitle(label.Node));

    static bool IsBannerTitle(Node node) => node.Get<Flourish>() is not null || node.Name is "Banner" or "WaveTitle" or "heading"
        || node.Get<Image>()?.SpriteName == "kit_ribbon" || node.Parent is { } parent && IsBannerTitle(parent);
}
