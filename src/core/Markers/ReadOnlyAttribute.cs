/// <summary>Tells editing tools to show a field without letting it be changed. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
