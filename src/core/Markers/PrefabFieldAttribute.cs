/// <summary>Tells editing tools that a field refers to a template. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrefabFieldAttribute : Attribute;
