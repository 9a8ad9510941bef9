namespace DariVor.Features.Leagues;

/// <summary>A decoration behind the tower, placed by shares of the background's width and height.</summary>
public sealed record BackgroundImage(Node Image, float PositionX, float PositionY, float PositionZ, float Scale = 0.1f);
