namespace DariVor.Engine;

/// <summary>A part of a texture. The rectangle's x and y are its top left corner, and v grows downwards.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv);
