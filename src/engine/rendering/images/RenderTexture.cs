namespace DariVor.Engine;

/// <summary>A picture that a <see cref="Camera"/> draws into, transparency included.</summary>
public class RenderTexture(int width, int height) : Texture(width, height);
