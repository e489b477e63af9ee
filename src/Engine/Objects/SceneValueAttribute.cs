namespace Scoopville.Engine;

// Marks a non-public field as a value the scene sets, so copies of the object carry it.
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneValueAttribute : Attribute { }

// Marks a public field that a copy must not carry (run-time caches, handles).
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute { }
