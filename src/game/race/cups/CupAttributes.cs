namespace DariVor.Features.Cups;

/// <summary>Marks a text that holds the name of a cup.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CupNameAttribute : Attribute;

/// <summary>Marks a text that holds the id of a world.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WorldIdAttribute : Attribute;
