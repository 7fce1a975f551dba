namespace MyLib.Game;

/// <summary>Marks a place where items are made. It has no behaviour.</summary>
public class ItemGenerator : Script;
