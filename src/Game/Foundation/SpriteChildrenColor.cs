namespace Thurible.Game.Foundation;

/// <summary>Tints every sprite under its node, and lights them all with one added colour.</summary>
public sealed class SpriteChildrenColor : Component
{
    readonly List<Sprite> spriteTextures = [];

    /// <summary>When off, the colours change only through <see cref="SetColor"/>.</summary>
    public bool isUpdate { get; set; } = true;

    public Color tintColor { get; set; } = Color.White;

    /// <summary>Its alpha is not used.</summary>
    public Color addColor { get; set; } = new(0, 0, 0, 1);

    public void SetColor(Color _tintColor, Color _addColor)
    {
        (tintColor, addColor) = (_tintColor, _addColor);
        ColorTintProc();
    }

    public void ColorTintProc()
    {
        foreach (var sprite in spriteTextures) sprite.Color = tintColor;
        Node.Glow = addColor with { A = 0 };
    }

    /// <summary>The sprites there are now, shown or not; those added later are left alone.</summary>
    protected override void OnStart()
    {
        spriteTextures.Clear();
        Node.FindAll(Among.All, spriteTextures);
    }

    protected override void OnUpdate()
    {
        if (isUpdate) ColorTintProc();
    }
}
