namespace DariVor.Engine;

/// <summary>A soft white band through <paramref name="Centre"/>, at right angles to the unit vector <paramref name="Across"/>.</summary>
public readonly record struct Shine(Vector2 Centre, Vector2 Across, float Width, float Strength);
