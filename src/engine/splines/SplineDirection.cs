namespace DariVor.Engine;

/// <summary>Which way a spline is travelled. The value is the sign with which the percent changes.</summary>
public enum SplineDirection
{
    Forward = 1,
    Backward = -1,
}
