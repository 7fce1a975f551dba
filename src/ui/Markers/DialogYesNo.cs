/// <summary>Marks a dialog that asks yes or no. It has no behaviour.</summary>
public class DialogYesNo : Script;
