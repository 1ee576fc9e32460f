using Tovek.Engine.Graphics;

namespace Tovek.Engine.Text.Fonts;

/// <summary>Where a character's picture is kept, and where it goes in pixels from the pen, with y upward.</summary>
internal readonly record struct Glyph(Texture Texture, Rect Source, Rect Place);
