namespace Thurible.Game.Kits;

/// <summary>What a button means: go ahead, another choice, spend or claim, beware, or step back.</summary>
public enum Tone { Go, Blue, Gold, Danger, Quiet }

public static class Theme
{
    public const float TitleSize = 56, HeadingSize = 42, TextSize = 34, SmallSize = 28;

    public static readonly Color Ink = Color.Hex(0x241a2e);
    public static readonly Color Cream = Color.Hex(0xfff6dc);
    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color Green = Color.Hex(0x89e457);
    public static readonly Color Red = Color.Hex(0xff6a5c);
    public static readonly Color Blue = Color.Hex(0x6cc8ff);

    /// <summary>Lesser text on a dark panel.</summary>
    public static readonly Color Mist = Color.Hex(0xc9bde6);

    /// <summary>Lesser text on parchment.</summary>
    public static readonly Color Sepia = Color.Hex(0x6b5540);

    /// <summary>Good news on parchment.</summary>
    public static readonly Color Moss = Color.Hex(0x3a7126);

    public static readonly Color Night = Color.Hex(0x140e20);

    /// <summary>The tint of a heart or a charge that is not held.</summary>
    public static readonly Color Unlit = Color.Hex(0x5a4f70);

    public static string PlateOf(Tone tone) => tone switch
    {
        Tone.Go => "kit_button_go",
        Tone.Blue => "kit_button_blue",
        Tone.Gold => "kit_button_gold",
        Tone.Danger => "kit_button_danger",
        _ => "kit_button_quiet",
    };
}

/// <summary>Canvas orders, back to front. Among canvases of one order the one shown last is on top.</summary>
public static class Layers
{
    public const int Scene = 0;
    public const int Screens = 10;
    public const int TopBar = 20;
    public const int Popups = 30;
    public const int FocusCurtain = 40;
    public const int Dialogues = 50;
    public const int Toasts = 60;
    public const int Fade = 70;
}
