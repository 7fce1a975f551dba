/// <summary>Texts that the whole application shares.</summary>
public static class Const
{
    public const string DefaultAppVersion = "0.1.0";

    // Tags in the storage files: a changed one loses what players have stored under it.
    public const string GameDataTag = "GameData";
    public const string VibrationTag = "Vibration";
    public const string LanguageDataTypeTag = "LanguageDataType";
    public const string LocalNotificationTag = "LocalNotification";

    public static string EngineVersion => Application.EngineVersion;

    // The maker's addresses are settings of these names, and empty where unset.
    public static string LineURL => Application.Setting(nameof(LineURL)) ?? "";
    public static string FacebookURL => Application.Setting(nameof(FacebookURL)) ?? "";
    public static string TwitterURL => Application.Setting(nameof(TwitterURL)) ?? "";
}
