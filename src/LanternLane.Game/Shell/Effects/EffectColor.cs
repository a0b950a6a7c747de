namespace LanternLane.Game.Shell;

/// <summary>Tints the parts of an effect together.</summary>
public sealed class EffectColor : Component
{
    public Renderer?[] rendererList = [];
    public Sprite?[] spriteList = [];
    public Particles?[] particles = [];

    /// <summary>Whether the particles are tinted too.</summary>
    public bool isSetStartColor;

    public void ReadColor(Graphic source) => SetColor(source.Color);

    public void SetColor(Color color)
    {
        Renderer?[] parts = [.. spriteList, .. rendererList, .. isSetStartColor ? particles : []];
        foreach (var part in parts) part?.Color = color;
    }
}
