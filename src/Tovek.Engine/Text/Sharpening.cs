namespace Tovek.Engine.Text;

/// <summary>On which devices a label asks for shrunk text to be rasterised anew.</summary>
public enum Sharpening
{
    Never,
    OnDesktop,
    Always,
}
