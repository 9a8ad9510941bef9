namespace DariVor.Engine;

/// <summary>A corner of a triangle in a <see cref="DrawList"/>. Its colour is a <see cref="Color.Packed"/>, straight alpha.</summary>
public record struct DrawVertex(Vector3 Position, Vector2 Uv, uint Color);
