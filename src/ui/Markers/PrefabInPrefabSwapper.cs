/// <summary>Marks a template within a template that is to be swapped. It has no behaviour.</summary>
public class PrefabInPrefabSwapper : Script;
