namespace DariVor.Core;

// Notes for whoever tunes the game. None of them has an effect at run time.

/// <summary>A field of a designer's record that is meant to be overridden remotely.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonExportableAttribute : Attribute;

/// <summary>A feature whose experiment has been given up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ObsoleteFeatureAttribute : Attribute;

/// <summary>A feature whose experiment has won.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ValidatedFeatureAttribute : Attribute;
