/// <summary>Marks an object to search for missing references. It has no behaviour.</summary>
public class MissingSearcher : Script;
