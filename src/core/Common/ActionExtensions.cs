/// <summary>Callbacks that do nothing, to stand where a caller gives none.</summary>
public static class ActionExtensions
{
    public static readonly Action EmptyAction = () => { };
    public static readonly Action<int> EmptyActionInt = _ => { };
    public static readonly Action<float> EmptyActionFloat = _ => { };
    public static readonly Action<bool> EmptyActionBool = _ => { };
}
