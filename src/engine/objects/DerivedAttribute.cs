namespace DariVor.Engine;

/// <summary>Marks a settable property that is only another view of other state, so that a clone leaves it alone.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DerivedAttribute : Attribute;
