namespace MyLib.TemporaryData;

/// <summary>Marks data that lasts as long as the process and is never stored.</summary>
public interface IBaseTemporaryData;
